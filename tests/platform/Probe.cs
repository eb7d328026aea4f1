namespace WennasWay.Tests.Platform;

/// <summary>A component that writes each of its callbacks into a shared list, as "name.callback".</summary>
public sealed class Probe(string name, List<string> events) : Renderer
{
    /// <summary>What it does besides, by the name of the callback.</summary>
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView) => Note("draw");

    private void Note(string callback)
    {
        events.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
