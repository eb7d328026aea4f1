namespace WennasWay.Game;

/// <summary>Stands over a stopped stage until a tap or Space, and then lets time run.</summary>
public sealed class CountDown : Component
{
    protected override void OnEnable() => Run(Counter());

    private IEnumerable<Wait> Counter()
    {
        yield return Wait.Until(() =>
            Input.WasReleased(Key.Space) || (Input.WasReleased(Key.Pointer) && Engine.Gui.IsRootSelected));
        yield return Wait.Frame;
        TimeMgr.Play();
        Object.Active = false;
    }
}
