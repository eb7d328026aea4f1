namespace WennasWay.Game;

/// <summary>Lifts a door's mini button, which follows the door's foot, to the middle of the door.</summary>
public sealed class DoorMiniBtnPositionAdjuster : Component
{
    private const float GuiUnitsPerCell = StageGrid.CellSize * GuiRoot.Height / (2 * MapToolCam.ViewSize);

    protected override void OnStart()
    {
        var cellsAboveFoot = Get<WorldFollower>().Target!.Get<DoorMaptool>().Door.m_fSize - 1;
        foreach (var part in Object.Children)
            part.LocalPosition += new Vector2(0, cellsAboveFoot / 2 * GuiUnitsPerCell);
    }
}
