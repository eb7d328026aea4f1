namespace WennasWay.Game;

/// <summary>The two ways to send "TweenActivate".</summary>
public static class TweenMessages
{
    /// <summary>To this object alone.</summary>
    public static void SendTweenActivate(this SceneObject obj, bool bPlay) =>
        obj.Send<TweenActivator>(activator => activator.TweenActivate(bPlay));

    /// <summary>To this object and all below it.</summary>
    public static void BroadcastTweenActivate(this SceneObject obj, bool bPlay) =>
        obj.Broadcast<TweenActivator>(activator => activator.TweenActivate(bPlay));
}
