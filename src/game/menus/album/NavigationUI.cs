namespace WennasWay.Game;

/// <summary>The album's page indicator: its children are the dots, one to a page.</summary>
public sealed class NavigationUI : Component
{
    private static readonly Color Current = Color.FromBytes(49, 89, 53);

    public int m_iCurPhoto { get; private set; }

    protected override void OnFrame()
    {
        var pages = Object.Children.Count;
        m_iCurPhoto = Math.Min((int)(Get<Slider>().Value * pages), pages - 1);
        for (var i = 0; i < pages; i++)
            Object[i].Get<GuiSprite>().Color = i == m_iCurPhoto ? Current : Color.White;
    }
}
