namespace WennasWay.Game;

/// <summary>A wait in real time that passes three times as fast during fast forward.</summary>
public static class HurriedWait
{
    private const int HurriedPace = 3;

    public static IEnumerable<Wait> For(float seconds)
    {
        var length = seconds * Clock.FramesPerSecond;
        for (var frames = 0; frames < length; frames += TimeMgr.m_bFastForward ? HurriedPace : 1)
            yield return Wait.Frame;
    }
}
