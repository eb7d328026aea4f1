namespace WennasWay.Game;

/// <summary>Lets go of a template when the view has come near enough for its fall to be seen.</summary>
public sealed class DropOnApproach(string template) : Component
{
    private const float Nearness = 3;

    protected override void OnStart() => Run(Drop(CurrentStage.Camera));

    private IEnumerable<Wait> Drop(CamMoveMgr camera)
    {
        // Built with the scene, since a first copy takes most of a frame.
        var dropped = Resources.Template(template).Build();
        dropped.LocalPosition = Position;
        yield return Wait.Until(() => Position.X - camera.Position.X < Nearness);
        Scenes.Add(dropped);
    }
}
