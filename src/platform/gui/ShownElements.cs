using System.Runtime.InteropServices;

namespace WennasWay.Platform.Gui;

/// <summary>The elements that can be seen or hit, from back to front.</summary>
internal sealed class ShownElements
{
    private readonly List<Entry> _entries = [];
    private Matrix3x2 _worldToView;

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Entry> Collect(GuiRoot? root)
    {
        _entries.Clear();
        if (root is not null)
        {
            _worldToView = root.Camera.WorldToView;
            Visit(root.Object, alpha: 1, panelDepth: 0, View.Bounds);
        }
        return CollectionsMarshal.AsSpan(_entries);
    }

    private void Visit(SceneObject obj, float alpha, int panelDepth, Rect clip)
    {
        if (!obj.IsActive)
            return;

        // Placed again here, since the camera may have moved after the follower's own turn.
        obj.TryGet<WorldFollower>()?.Follow();

        if (obj.TryGet<Panel>() is { } panel)
        {
            (alpha, panelDepth) = (alpha * Math.Min(panel.Alpha / panel.OpaqueAt, 1), panelDepth + panel.Depth);
            if (alpha <= 0)
                return;
            var window = Rect.Around(panel.ClipOffset, panel.ClipSize);
            if (panel.ClipSize != default)
                clip = clip.Intersect(window.Transform(obj.LocalToWorld * _worldToView));
        }

        for (var i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is Element { Enabled: true } element)
                Insert(new Entry(element, alpha, clip, (panelDepth, element.Depth)));
        }
        for (var i = 0; i < obj.Children.Count; i++)
            Visit(obj[i], alpha, panelDepth, clip);
    }

    // The tree is nearly in order already, and elements of one depth must keep the tree's order.
    private void Insert(Entry entry)
    {
        var place = _entries.Count;
        while (place > 0 && _entries[place - 1].Depth.CompareTo(entry.Depth) > 0)
            place--;
        _entries.Insert(place, entry);
    }

    /// <summary>An element with what the panels above it add up to.</summary>
    public readonly record struct Entry(Element Element, float Alpha, Rect Clip, (int Panel, int Element) Depth);
}
