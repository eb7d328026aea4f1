namespace WennasWay.Game;

/// <summary>
/// Opens a palette button's sub-palette while it is pressed, and takes over the entry released on. After a plain click
/// the sub-palette stays open for a second one.
/// </summary>
public sealed class MapToolUIBtn : Component, IPressable
{
    private SceneObject Icon => Object.Parent![1];
    private SceneObject SubPalette => Object.Parent![2];
    private SceneObject Highlight => Object.Parent![3];

    /// <summary>The entry under the pointer.</summary>
    private UI_Obj? HoveredEntry =>
        Engine.Gui.Hovered?.Parent is { } entry && entry.Parent == SubPalette ? entry.TryGet<UI_Obj>() : null;

    public void OnPress(bool isDown) => SubPalette.Active |= isDown;

    protected override void OnFrame()
    {
        if (SubPalette.Active && Engine.Gui.Hovered != Object)
            FollowPointer();
        Highlight.Active = SubPalette.Active && ThisisChild();
    }

    protected override void OnDisable() => SubPalette.Active = false;

    private bool ThisisChild()
    {
        if (HoveredEntry is not { } entry)
            return false;
        Highlight.Position = entry.Position;
        return true;
    }

    private void FollowPointer()
    {
        var (isReleased, entry) = (Input.WasReleased(Engine.Gui.Button), HoveredEntry);
        if (isReleased && entry is not null)
            TakeOver(entry);
        if (isReleased || (entry is null && Input.WasPressed(Engine.Gui.Button)))
            SubPalette.Active = false;
    }

    private void TakeOver(UI_Obj entry)
    {
        var offer = Object.Parent!.Get<UI_Obj>();
        (offer.m_Object, offer.m_iObjNum) = (entry.m_Object, entry.m_iObjNum);
        Icon.Children[^1].Destroy();
        Icon.With(entry.Icon!());
        Get<DrawBtn>().OnClick();
    }
}
