namespace WennasWay.Game;

/// <summary>A frame of four one-pixel pieces (side, top, side, bottom) that fits itself to a door's height.</summary>
public sealed class BorderColor : Component
{
    private const float Pixel = 0.01f;

    // In pixels. The top and the bottom are long enough to close the corners.
    private const float CellLength = 50, Thickness = 5, TopLength = CellLength + Thickness;

    /// <summary>Makes an empty object such a frame.</summary>
    public static SceneObject Fill(SceneObject border) => border.With(new BorderColor()).With(
        Piece().At(-StageGrid.HalfCell, 0),
        Piece().Scaled(TopLength, Thickness),
        Piece().At(StageGrid.HalfCell, 0),
        Piece().Scaled(TopLength, Thickness));

    protected override void OnEnable()
    {
        var cells = Object.Parent![0].LocalScale.Y;
        Object[0].Scaled(Thickness, cells * CellLength);
        Object[1].At(0, cells * StageGrid.HalfCell);
        Object[2].Scaled(Thickness, cells * CellLength);
        Object[3].At(0, -cells * StageGrid.HalfCell);
    }

    private static SceneObject Piece() =>
        new("Piece", new RectRenderer(Pixel, Pixel) { Color = Palette.Coral, Layer = Layers.FrontObj });
}
