namespace WennasWay.Game;

/// <summary>The tap that starts her turn or his, once the start hint has fully appeared.</summary>
public sealed class StageStart : Component
{
    private Panel panel = null!;

    protected override void OnEnable() => panel = Object.Parent!.Parent!.Get<Panel>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space) || Input.WasReleased(Key.Pointer))
            KeyPress();
        else if (Input.WasReleased(Key.Escape))
            LeaveUserStage();
    }

    // A user stage may end a turn before the dim has lifted, every time, and then the pause menu never opens.
    private void LeaveUserStage()
    {
        if (panel.Alpha == UIManager.Shown && CurrentStage.IsUserStage)
            UIManager.getInstance.ExitTo(SceneNames.Main);
    }

    private void KeyPress()
    {
        if (panel.Alpha != UIManager.Shown)
            return;

        if (CurrentStage.Phase == PLAYER_STATUS.FATHER_WAIT)
            UIManager.getInstance.FatherStart();
        else if (CurrentStage.Phase == PLAYER_STATUS.WENNA_WAIT)
            UIManager.getInstance.WennaStart();
    }
}
