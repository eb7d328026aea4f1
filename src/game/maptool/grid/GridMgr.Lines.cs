namespace WennasWay.Game;

// The lines that show the grid.
public sealed partial class GridMgr
{
    /// <summary>The object whose collider says where the pointer edits.</summary>
    public const string LimitName = "GridLimit";

    private const float GuideAlpha = 0.55f;
    private const float PlainAlpha = 0.14f;

    /// <summary>
    /// The bottom row, where ground reaches out of the picture, is framed; guides stand every 25 columns.
    /// </summary>
    private static Color LineColor(int line) => line switch
    {
        25 or 125 => Color.Red.WithAlpha(GuideAlpha),
        50 or 100 => Color.Yellow,
        75 => Color.Blue.WithAlpha(GuideAlpha),
        >= m_iXcount + m_iYcount => Color.Green.WithAlpha(GuideAlpha),
        _ => Palette.Green.WithAlpha(PlainAlpha),
    };

    private void LineMaking()
    {
        for (var i = 0; i <= m_iXcount + m_iYcount + 1; i++)
        {
            var isVertical = i <= m_iXcount;
            var position = isVertical
                ? new Vector2(m_fStartPos.X + i * CellSize.X, 0)
                : new Vector2(0, m_fStartPos.Y - (i - m_iXcount - 1) * CellSize.Y);
            var line = Resources.Template(DebugLine.TemplatePath).Instantiate(Object, position);
            line.Get<DebugLine>().Init(isVertical, Extent, LineColor(i));
        }
        Scenes[LimitName].Get<BoxCollider>().Size = Extent;
    }
}
