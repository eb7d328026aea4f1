namespace WennasWay.Game;

/// <summary>Keeps a line between a placed object and the one that it is linked to.</summary>
public sealed class MoveLine(IndexTag tag) : Component
{
    private const float Thickness = 0.03f;

    protected override void OnLateFrame()
    {
        var start = tag.m_Object.Position;
        var span = (tag.Owner?.Position ?? start) - start;
        Position = start + span / 2;
        Object.Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        Get<RectRenderer>().Size = new Vector2(span.Length(), Thickness);
    }
}
