namespace WennasWay.Game;

/// <summary>The row of icons: the new map's first, then one for each stage.</summary>
public sealed class ScrollGrid : Component
{
    public const string IconTemplate = "Prefabs/UI/MapIcon";

    /// <summary>The first of the row, which opens the editor on a new map.</summary>
    public required SceneObject NewMap { get; init; }

    /// <summary>
    /// Replaces the stages' icons, and shows the selection at once: the new map, if that stage is gone.
    /// </summary>
    public void MakeFileList(IReadOnlyList<string> strAry)
    {
        var list = MapListMgr.getInstance;
        foreach (var stale in Object.Children.Where(icon => icon != NewMap).ToList())
        {
            stale.SetParent(null);
            stale.Inactive().Destroy();
        }
        list.m_MapList.Clear();

        var selected = NewMap;
        foreach (var fileName in strAry)
        {
            var icon = Resources.Template(IconTemplate).Instantiate(Object);
            var caption = icon.Get<IconDepth>().Caption.Get<MapIcon>();
            caption.Show(fileName);
            list.m_MapList.Add(caption.m_strName);
            if (fileName == list.SelectedFile)
                selected = icon;
        }

        Get<GridLayout>().Arrange();
        Get<Centring>().CentreOn(selected);
        Object.TryGetAbove<Panel>()!.SlideTo(Object.TryGetAbove<SpringMover>()!.Target);
        selected.Get<IconDepth>().Select();
    }

    /// <summary>Glides to the icon that many places to the right, if there is one.</summary>
    public void Step(int places)
    {
        var centring = Get<Centring>();
        if (Object.Children.ElementAtOrDefault(Object.IndexOf(centring.Centred!) + places) is { } next)
            centring.CentreOn(next);
    }
}
