namespace WennasWay.Game;

/// <summary>The tap that starts her turn or his, once the start hint has fully appeared.</summary>
public sealed class StageStart : Component
{
    private Panel panel = null!;

    /// <summary>
    /// The pointer went down while this was enabled and the hint fully shown. A press that began anywhere else, such
    /// as one held on the fast-forward button through the end of his act, is let go of without a start.
    /// </summary>
    private bool _isTapOnHint;

    protected override void OnEnable()
    {
        panel = Object.Parent!.Parent!.Get<Panel>();
        _isTapOnHint = false;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Pointer))
            _isTapOnHint = panel.Alpha == UIManager.Shown;

        if (Input.WasPressed(Key.Space) || (Input.WasReleased(Key.Pointer) && _isTapOnHint))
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
