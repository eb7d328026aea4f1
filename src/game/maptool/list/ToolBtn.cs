namespace WennasWay.Game;

/// <summary>Opens the editor on the selection.</summary>
public sealed class ToolBtn : Component, IClickable
{
    public static void OpenEditor()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        Scenes.Load(SceneNames.MapTool);
    }

    public void OnClick() => OpenEditor();
}
