namespace WennasWay.Game;

/// <summary>Holds a panel, as its child 0, that blocks the editor while it is open. Escape closes it.</summary>
public sealed class EditorPanel : Component
{
    public const string Save = "SaveUI";
    public const string Load = "LoadUI";
    public const string Pause = "PauseScreen";

    public bool IsOpen
    {
        get => Object[0].Active;
        set
        {
            MapToolMgr.getInstance.m_bOverayUIOn = value;
            Object[0].Active = value;
        }
    }

    public static EditorPanel Named(string name) => Scenes[name].Get<EditorPanel>();

    /// <summary>Closes the panel that a button sits in.</summary>
    public static void CloseAround(Component button) => button.Object.TryGetAbove<EditorPanel>()!.IsOpen = false;

    protected override void OnLateFrame()
    {
        if (IsOpen && Input.WasPressed(Key.Escape))
            IsOpen = false;
    }
}
