namespace WennasWay.Game;

/// <summary>Slides the tools aside to make room for those that a saved stage brings.</summary>
public sealed class ToolMover : Component
{
    public const float Shift = 130;

    protected override void OnLateFrame() =>
        Get<SpringMover>().GlideTo(LocalPosition with { X = MapListMgr.getInstance.HasStage ? -Shift : 0 });
}
