namespace WennasWay.Game;

/// <summary>The fade to black and back, in real time, by which every failure and retry reaches its restart.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    /// <summary>In shares of full black a second.</summary>
    public const float RestartSpeed = 2.5f;

    private const float HoldSeconds = 0.2f;

    private Routine? fadeEffect;

    /// <summary>From 0, clear, to 1, black.</summary>
    public float Darkness
    {
        get => FadeSprite.Color.A;
        private set => FadeSprite.Color = Color.Black.WithAlpha(Math.Clamp(value, 0, 1));
    }

    private static Renderer FadeSprite => Scenes[Names.FadeSprite].Get<Renderer>();

    /// <summary>Darkens or clears the screen from where it is, in place of any fade under way.</summary>
    /// <param name="playerStatus">Handed to <see cref="GameMgr.BlackOut"/>.</param>
    public void RunFadeEffect(bool bOn, float fFadeSpeed, PLAYER_STATUS playerStatus)
    {
        fadeEffect?.Stop();
        fadeEffect = Run(FadeEffect(bOn, fFadeSpeed, playerStatus));
    }

    /// <summary>Clears the screen at once, and tells no one.</summary>
    public void Cancel()
    {
        fadeEffect?.Stop();
        Darkness = 0;
    }

    private IEnumerable<Wait> FadeEffect(bool bOn, float fFadeSpeed, PLAYER_STATUS playerStatus)
    {
        if (bOn)
        {
            Sfx.Play(UI_SOUND_LIST.FADE_IN);
            while (Darkness < 1)
            {
                yield return Wait.Frame;
                if (UIManager.getInstance is { Cover: UIManager.Clear, IsPaused: false })
                    Darkness += fFadeSpeed * Clock.RealDelta;
            }
            GameMgr.getInstance.BlackOut(playerStatus);
            yield return Wait.RealSeconds(HoldSeconds);
            fFadeSpeed = RestartSpeed;
        }

        Sfx.Play(UI_SOUND_LIST.FADE_OUT);
        while (Darkness > 0)
        {
            yield return Wait.Frame;
            Darkness -= fFadeSpeed * Clock.RealDelta;
        }
        GameMgr.getInstance.FadeEnd();
    }
}
