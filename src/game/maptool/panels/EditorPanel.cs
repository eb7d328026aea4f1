namespace WennasWay.Game;

/// <summary>Holds a panel that blocks the editor while it is open. Escape closes it.</summary>
public sealed class EditorPanel : Component
{
    public const string Save = "SaveUI";
    public const string Load = "LoadUI";
    public const string Pause = "PauseScreen";

    public required SceneObject Dialog { get; init; }

    public bool IsOpen
    {
        get => Dialog.Active;
        set
        {
            MapToolMgr.getInstance.m_bOverayUIOn = value;
            Dialog.Active = value;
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
