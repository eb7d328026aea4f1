namespace WennasWay.Game;

/// <summary>Lifts a door's mini button, which follows the door's foot, to the middle of the door.</summary>
public sealed class DoorMiniBtnPositionAdjuster : Component
{
    private const float GuiUnitsPerCell = StageGrid.CellSize * GuiRoot.Height / (2 * MapToolCam.ViewSize);

    private SceneObject m_TargetTransform => Get<WorldFollower>().Target!;

    protected override void OnStart()
    {
        var cellsAboveFoot = m_TargetTransform.Get<DoorMaptool>().Door.m_fSize - 1;
        Get<WorldFollower>().Offset += new Vector2(0, cellsAboveFoot / 2 * GuiUnitsPerCell);
    }
}
