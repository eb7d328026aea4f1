namespace WennasWay.Game;

/// <summary>Opens the controls screen.</summary>
public sealed class ControlBtn : SubScreenBtn
{
    protected override IEnumerable<Wait> Open() => Menu.ToControl(true);
}
