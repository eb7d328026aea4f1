namespace WennasWay.Game;

/// <summary>Opens or closes the editor's menu. Time goes on.</summary>
public sealed class PauseBtn : Component, IClickable
{
    private static EditorPanel m_PauseObj => EditorPanel.Named(EditorPanel.Pause);

    public void OnClick() => m_PauseObj.IsOpen ^= true;
}
