namespace WennasWay.Game;

/// <summary>The album's page indicator: its children are the dots, one to a page in the pages' order.</summary>
public sealed class NavigationUI : Component
{
    private static readonly Color Current = Color.FromBytes(49, 89, 53);

    /// <summary>The dots, handed over by the builder that lays them out, the first page's first.</summary>
    public required IReadOnlyList<SceneObject> Dots { get; init; }

    public int m_iCurPhoto { get; private set; }

    private int m_iChildCount => Dots.Count;
    private Slider m_ScrollBar => Get<Slider>();
    private GuiSprite[] m_NavigatorSprite => field ??= [.. Dots.Select(dot => dot.Get<GuiSprite>())];

    protected override void OnFrame()
    {
        m_iCurPhoto = Math.Min((int)(m_ScrollBar.Value * m_iChildCount), m_iChildCount - 1);
        for (var i = 0; i < m_iChildCount; i++)
            m_NavigatorSprite[i].Color = i == m_iCurPhoto ? Current : Color.White;
    }
}
