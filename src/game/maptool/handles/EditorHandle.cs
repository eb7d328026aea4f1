namespace WennasWay.Game;

/// <summary>Makes a placed object selectable in the editor: it then shows a border and a mini button.</summary>
/// <param name="border">An inactive child of its object.</param>
public abstract class EditorHandle(SceneObject border) : Component
{
    public bool ShowsBorder { get => border.Active; set => border.Active = value; }

    protected static MapToolMgr m_mapToolMgr => MapToolMgr.getInstance;

    /// <summary>Which of the <see cref="MiniButtons"/> it shows.</summary>
    protected abstract string m_BtnName { get; }

    public void Select()
    {
        ShowsBorder = true;
        MiniButtons.MakeMiniBtn(m_BtnName, Object);
    }
}
