namespace WennasWay.Game;

/// <summary>The four speeds of game time.</summary>
public static class TimeMgr
{
    /// <summary>The fast-forward button is down. The speed switches leave it alone.</summary>
    public static bool m_bFastForward
    {
        get => Engine.Current.State<FastForwardFlag>().IsSet;
        set => Engine.Current.State<FastForwardFlag>().IsSet = value;
    }

    public static void Play() => Engine.Current.Time.Scale = 1;

    public static void Pause() => Engine.Current.Time.Scale = 0;

    public static void SlowMotion() => Engine.Current.Time.Scale = 0.1f;

    public static void FastForward() => Engine.Current.Time.Scale = 2;

    private sealed class FastForwardFlag
    {
        public bool IsSet { get; set; }
    }
}
