namespace WennasWay.Game;

/// <summary>
/// An icon of the row. At the centre it is large, in front, and the selection. A click brings it there, and another on
/// the new map's opens the editor.
/// </summary>
public sealed class IconDepth : Component, IClickable
{
    public const string NameLabel = "MapName";

    private const int CentreDepth = 100;
    private const float m_fGap = 0.1f;
    private const float SideScale = 0.6f;
    private const float ShrinkPerUnit = 0.7f;

    /// <summary>The name under the card, with the stage that it stands for, if it stands for one.</summary>
    public required SceneObject Caption { get; init; }

    private static MapListMgr m_MapListMgr => MapListMgr.getInstance;
    private static Label m_MapName => Scenes[NameLabel].Get<Label>();
    private Panel m_Panel => Get<Panel>();
    private SceneObject m_scrollGrid => Object.Parent!;

    /// <summary>
    /// The scale of something that shrinks as it leaves the centre, until it is <paramref name="reach"/> away.
    /// </summary>
    public static float ScaleAt(float x, float reach) =>
        Math.Abs(x) < reach ? 1 - ShrinkPerUnit * Math.Abs(x) : SideScale;

    public void OnClick()
    {
        if (m_Panel.Depth == CentreDepth && !m_MapListMgr.HasStage)
            ToolBtn.OpenEditor();
        else
            m_scrollGrid.Get<Centring>().CentreOn(Object);
    }

    public void Select()
    {
        var icon = Caption.TryGet<MapIcon>();
        m_MapListMgr.m_strCurMap = icon?.m_strName ?? MapListMgr.CreateNew;
        m_MapListMgr.m_strCurExtension = icon?.m_strExtension ?? m_MapListMgr.m_strCurExtension;
        m_MapName.Text = icon?.m_strName ?? Engine.Strings[MapListMgr.CreateNew];
    }

    protected override void OnLateFrame()
    {
        m_Panel.Depth = CentreDepth - (int)Math.Abs(Position.X / m_fGap);
        Object.Scaled(ScaleAt(Position.X, m_fGap));
        if (m_Panel.Depth == CentreDepth)
            Select();
    }
}
