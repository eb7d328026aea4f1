namespace WennasWay.Game;

/// <summary>Plays its object's tweens forward or backward, apart from the kinds that are opted out.</summary>
public sealed class TweenActivator : Component
{
    public bool m_bNotExecuteTPosition { get; init; }
    public bool m_bNotExecuteTScale { get; init; }
    public bool m_bNotExecuteTAlpha { get; init; }
    public bool m_bNotExecuteTRotation { get; init; }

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
