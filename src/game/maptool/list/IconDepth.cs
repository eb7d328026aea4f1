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

    /// <summary>
    /// The scale of something that shrinks as it leaves the centre, until it is <paramref name="reach"/> away.
    /// </summary>
    public static float ScaleAt(float x, float reach) =>
        Math.Abs(x) < reach ? 1 - ShrinkPerUnit * Math.Abs(x) : SideScale;

    public void OnClick()
    {
        if (Get<Panel>().Depth == CentreDepth && !MapListMgr.getInstance.HasStage)
            ToolBtn.OpenEditor();
        else
            Object.Parent!.Get<Centring>().CentreOn(Object);
    }

    public void Select()
    {
        var (list, label) = (MapListMgr.getInstance, Scenes[NameLabel].Get<Label>());
        if (Object[1].TryGet<MapIcon>() is { } icon)
            (list.m_strCurMap, list.m_strCurExtension, label.Text) =
                (icon.m_strName, icon.m_strExtension, icon.m_strName);
        else
            (list.m_strCurMap, label.Text) = (MapListMgr.CreateNew, Engine.Strings[MapListMgr.CreateNew]);
    }

    protected override void OnLateFrame()
    {
        var depth = Get<Panel>().Depth = CentreDepth - (int)Math.Abs(Position.X / m_fGap);
        Object.Scaled(ScaleAt(Position.X, m_fGap));
        if (depth == CentreDepth)
            Select();
    }
}
