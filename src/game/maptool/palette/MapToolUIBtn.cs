namespace WennasWay.Game;

/// <summary>
/// Shows a palette button's sub-palette while it is pressed, and takes over the entry released on. It is never left
/// open, since it lies over the rows where the ground goes.
/// </summary>
public sealed class MapToolUIBtn : Component, IPressable
{
    /// <summary>Holds the picture of the tool that the button offers now.</summary>
    public required SceneObject Icon { get; init; }

    /// <summary>An entry for each tool of the group.</summary>
    public required SceneObject SubPalette { get; init; }

    /// <summary>A ring over the entry under the pointer.</summary>
    public required SceneObject Highlight { get; init; }

    public void OnPress(bool isDown)
    {
        if (!isDown && ThisisChild())
            TakeOver(Engine.Gui.Hovered!.Parent!.Get<UI_Obj>());
        SubPalette.Active = isDown;
    }

    protected override void OnFrame()
    {
        Highlight.Active = SubPalette.Active && ThisisChild();
        if (Highlight.Active)
            Highlight.Position = Engine.Gui.Hovered!.Position;
    }

    /// <summary>Whether the pointer is over one of its entries.</summary>
    private bool ThisisChild() => Engine.Gui.Hovered?.Parent?.Parent == SubPalette;

    private void TakeOver(UI_Obj entry)
    {
        var offer = Object.Parent!.Get<UI_Obj>();
        offer.m_Object = entry.m_Object;
        offer.m_iObjNum = entry.m_iObjNum;
        Icon.Children[^1].Destroy();
        Icon.With(entry.Icon!());
        Get<DrawBtn>().OnClick();
    }
}
