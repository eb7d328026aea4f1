namespace WennasWay.Game;

/// <summary>A frame of four one-pixel pieces (side, top, side, bottom) that fits itself to a door's height.</summary>
public sealed class BorderColor : Component
{
    private const float Thickness = 5;

    protected override void OnEnable()
    {
        var cells = Object.Parent![0].LocalScale.Y;
        Object[0].Scaled(Thickness, cells * 50);
        Object[1].At(0, cells * 0.25f);
        Object[2].Scaled(Thickness, cells * 50);
        Object[3].At(0, -cells * 0.25f);
    }
}
