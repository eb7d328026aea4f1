namespace WennasWay.Game;

/// <summary>Opens or closes the editor's menu. Time goes on.</summary>
public sealed class PauseBtn : Component, IClickable
{
    private static EditorPanel m_PauseObj => EditorPanel.Named(EditorPanel.Pause);

    public void OnClick() => m_PauseObj.IsOpen ^= true;
}

/// <summary>Closes the panel that it sits in.</summary>
public sealed class CancleBtn : Component, IClickable
{
    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_EXIT);
        EditorPanel.CloseAround(this);
    }
}

/// <summary>A button for the stages' folder. It shows nothing, and only notes a system that it does not know.</summary>
public sealed class OpenFolder : Component, IClickable
{
    public void OnClick()
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
            Log.Info("Platform Undefined");
    }
}
