namespace WennasWay.Game;

/// <summary>Plays its object's tweens forward or backward, apart from the kinds that are opted out.</summary>
public sealed class TweenActivator : Component
{
    public bool m_bNotExecuteTPosition;
    public bool m_bNotExecuteTScale;
    public bool m_bNotExecuteTAlpha;
    public bool m_bNotExecuteTRotation;

    private IEnumerable<Tween> Tweens => new Tween?[]
    {
        m_bNotExecuteTPosition ? null : Object.TryGet<PositionTween>(),
        m_bNotExecuteTScale ? null : Object.TryGet<ScaleTween>(),
        m_bNotExecuteTAlpha ? null : Object.TryGet<AlphaTween>(),
        m_bNotExecuteTRotation ? null : Object.TryGet<RotationTween>(),
    }.OfType<Tween>();

    public void TweenActivate(bool bPlay)
    {
        foreach (var tween in Tweens)
            tween.Play(bPlay);
    }

    /// <summary>Shows at once what playing forward would end in.</summary>
    public void SkipToEnd()
    {
        foreach (var tween in Tweens)
            tween.SkipToEnd();
    }
}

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
