namespace WennasWay.Platform.Gui;

/// <summary>Lets its object be hovered, pressed and clicked. Without a size it covers the object's widget.</summary>
public sealed class HitArea : Element
{
    public HitArea() { }

    public HitArea(float width, float height) => Size = new Vector2(width, height);

    public override Rect Area => Size == default && Object.TryGet<Widget>() is { } widget ? widget.Area : base.Area;
}
