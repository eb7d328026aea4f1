namespace WennasWay.Platform.Gui;

/// <summary>Keeps its object's active children in cells, rightwards and then downwards from the object.</summary>
public sealed class GridLayout(float cellWidth, float cellHeight) : Component
{
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Places the children now; otherwise that happens before each frame is drawn.</summary>
    public void Arrange()
    {
        for (int i = 0, cell = 0; i < Object.Children.Count; i++)
        {
            if (!Object[i].Active)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            var place = new Vector2(column * cellWidth, -row * cellHeight);
            if (Object[i].LocalPosition != place)
                Object[i].LocalPosition = place;
        }
    }

    protected override void OnCreate() => Arrange();

    protected override void OnLateFrame() => Arrange();
}
