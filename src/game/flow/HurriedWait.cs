namespace WennasWay.Game;

/// <summary>A wait in real time that passes three times as fast during fast forward.</summary>
public static class HurriedWait
{
    public static IEnumerable<Wait> For(float seconds)
    {
        for (var frames = 0; frames < seconds * Clock.FramesPerSecond; frames += TimeMgr.m_bFastForward ? 3 : 1)
            yield return Wait.Frame;
    }
}
