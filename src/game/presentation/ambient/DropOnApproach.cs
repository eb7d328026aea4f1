namespace WennasWay.Game;

/// <summary>Lets go of a template when the view has come near enough for its fall to be seen.</summary>
public sealed class DropOnApproach(string template) : Component
{
    private const float Nearness = 3;

    protected override void OnStart() => Run(Drop(CurrentStage.Camera));

    private IEnumerable<Wait> Drop(CamMoveMgr camera)
    {
        yield return Wait.Until(() => Position.X - camera.Position.X < Nearness);
        Resources.Template(template).Instantiate(position: Position);
    }
}
