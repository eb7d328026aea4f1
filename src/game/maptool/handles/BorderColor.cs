namespace WennasWay.Game;

/// <summary>A frame of four one-pixel pieces (side, top, side, bottom) that fits itself to a door's height.</summary>
public sealed class BorderColor : Component
{
    private const float Pixel = 0.01f;

    // In pixels. The top and the bottom are long enough to close the corners.
    private const float CellLength = 50, Thickness = 5, TopLength = CellLength + Thickness;

    private readonly SceneObject _left, _top, _right, _bottom;

    private BorderColor(SceneObject left, SceneObject top, SceneObject right, SceneObject bottom) =>
        (_left, _top, _right, _bottom) = (left, top, right, bottom);

    /// <summary>Makes an empty object on a door's part such a frame.</summary>
    public static SceneObject Fill(SceneObject border)
    {
        var frame = new BorderColor(
            Piece().At(-StageGrid.HalfCell, 0),
            Piece().Scaled(TopLength, Thickness),
            Piece().At(StageGrid.HalfCell, 0),
            Piece().Scaled(TopLength, Thickness));
        return border.With(frame).With(frame._left, frame._top, frame._right, frame._bottom);
    }

    protected override void OnEnable()
    {
        var cells = Object.Parent!.Get<DoorPosFixer>().Blocker.LocalScale.Y;
        _left.Scaled(Thickness, cells * CellLength);
        _top.At(0, cells * StageGrid.HalfCell);
        _right.Scaled(Thickness, cells * CellLength);
        _bottom.At(0, -cells * StageGrid.HalfCell);
    }

    private static SceneObject Piece() =>
        new("Piece", new RectRenderer(Pixel, Pixel) { Color = Palette.Coral, Layer = Layers.FrontObj });
}
