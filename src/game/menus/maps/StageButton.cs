namespace WennasWay.Game;

/// <summary>A stage's circle on the stage map.</summary>
public sealed class StageButton(int chapter, int stage) : MenuComponent, IClickable
{
    public const string OpenSprite = "circle_full";

    private const float GrowDelay = 0.5f;
    private const float FadeOutSeconds = 1;

    private Routine? circleFill;

    public required Label Number { get; init; }

    /// <summary>The mark that takes colour once the stage's photo is collected.</summary>
    public required GuiSprite PhotoMark { get; init; }

    /// <summary>The stage's title, which is told only once it is open.</summary>
    public required SceneObject Title { get; init; }

    public bool IsOpen => Get<GuiSprite>().SpriteName == OpenSprite;

    private static MainFade Fade => Scenes[MenuNames.FadePanel].Get<MainFade>();

    public void OnClick()
    {
        if (Fade.IsLeaving)
            return;

        Sfx.Play(IsOpen ? UI_SOUND_LIST.BUTTON_ENTER : UI_SOUND_LIST.BUTTON_ERROR);
        if (IsOpen)
            Run(Delay());
    }

    public void GrowCircle(bool bFill)
    {
        circleFill?.Stop();
        circleFill = Run(CircleFill(bFill));
    }

    private IEnumerable<Wait> CircleFill(bool bFill)
    {
        if (bFill)
            yield return Wait.Seconds(GrowDelay);
        Get<AlphaTween>().Play(bFill);
        Get<ScaleTween>().Play(bFill);
    }

    private IEnumerable<Wait> Delay()
    {
        Fade.FadeOn();
        yield return Wait.Seconds(FadeOutSeconds);
        LoadStage(chapter, stage);
    }
}
