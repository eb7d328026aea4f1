namespace WennasWay.Game;

/// <summary>
/// Notices whether the player is at the keyboard and mouse or holds a pad. Only the PC edition keeps it.
/// </summary>
public sealed class PC_InputControl : Singleton<PC_InputControl>
{
    private eInputState m_State;

    /// <summary>The kinds of device that a player may be using.</summary>
    public enum eInputState { MouseKeyboard, Controler }

    public eInputState GetInputState() => m_State;

    protected override void OnStart()
    {
        if (Edition.IsPc)
            return;
        Enabled = false;
        Remove();
    }

    protected override void OnFrame()
    {
        if (m_State == eInputState.MouseKeyboard && (Input.IsAnyPadButtonHeld || Input.Axes != default))
            SwitchTo(eInputState.Controler, "TALVO - JoyStick being used");
        else if (m_State == eInputState.Controler && (Input.UsedKeyboardOrMouse || Input.PointerMotion != default))
            SwitchTo(eInputState.MouseKeyboard, "TALVO - Mouse & Keyboard being used");
    }

    private void SwitchTo(eInputState state, string message)
    {
        m_State = state;
        Log.Info(message);
        var toKeyboard = state == eInputState.MouseKeyboard;
        Engine.Gui.Root?.Object.Broadcast<ControllerSwapper>(swapper => swapper.SwapController(toKeyboard));
    }
}
