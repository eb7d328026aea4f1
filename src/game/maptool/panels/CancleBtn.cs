namespace WennasWay.Game;

/// <summary>Closes the panel that it sits in.</summary>
public sealed class CancleBtn : Component, IClickable
{
    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_EXIT);
        EditorPanel.CloseAround(this);
    }
}
