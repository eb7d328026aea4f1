namespace WennasWay.Game;

/// <summary>Keeps its object at the right end of its parent's label.</summary>
public sealed class FollowingLabel : Component
{
    protected override void OnFrame() => Object.At(Object.Parent!.Get<Label>().Area.Size.X / 2, 0);
}
