namespace WennasWay.Game;

/// <summary>The four speeds of game time.</summary>
public static class TimeMgr
{
    private const float SlowScale = 0.1f, FastScale = 2;

    /// <summary>The fast-forward button is down. The speed switches leave it alone.</summary>
    public static bool m_bFastForward
    {
        get => Engine.Current.State<FastForwardFlag>().IsSet;
        set => Engine.Current.State<FastForwardFlag>().IsSet = value;
    }

    public static void Play() => Engine.Current.Time.Scale = 1;

    public static void Pause() => Engine.Current.Time.Scale = 0;

    public static void SlowMotion() => Engine.Current.Time.Scale = SlowScale;

    public static void FastForward() => Engine.Current.Time.Scale = FastScale;

    /// <summary>Kept on the engine and not in a static, so that it ends with the game.</summary>
    private sealed class FastForwardFlag
    {
        public bool IsSet { get; set; }
    }
}
