namespace WennasWay.Platform.Drawing;

/// <summary>A component that draws in the world while its object is active: by layer, then order, then age.</summary>
public abstract class Renderer : Component
{
    public bool Visible { get; set; } = true;

    /// <summary>The tint, with the opacity as its alpha.</summary>
    public Color Color { get; set; } = Color.White;

    public SortingLayer Layer
    {
        get;
        set
        {
            field = value;
            Drawing?.Resort();
        }
    }

    public int Order
    {
        get;
        set
        {
            field = value;
            Drawing?.Resort();
        }
    }

    /// <summary>The system that draws it, while its object is active.</summary>
    internal DrawingSystem? Drawing { get; private set; }

    internal bool IsListed { get; set; }

    protected internal abstract void Draw(DrawList frame, in Matrix3x2 worldToView);

    internal override void OnObjectActive(bool active)
    {
        Drawing?.Resort();
        Drawing = active ? Engine.Drawing : null;
        Drawing?.Add(this);
    }
}
