namespace WennasWay.Game;

/// <summary>Keeps a line between a placed object and the one that it is linked to.</summary>
public sealed class MoveLine(IndexTag tag) : Component
{
    private const float Thickness = 0.03f;

    private Vector2 Span => (tag.Owner ?? tag.m_Object).Position - tag.m_Object.Position;
    private float m_fDistance => Span.Length();
    private float m_fAngle => float.RadiansToDegrees(MathF.Atan2(Span.Y, Span.X));

    protected override void OnLateFrame()
    {
        Position = tag.m_Object.Position + Span / 2;
        Object.Rotation = m_fAngle;
        Get<RectRenderer>().Size = new Vector2(m_fDistance, Thickness);
    }
}
