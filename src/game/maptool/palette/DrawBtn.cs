namespace WennasWay.Game;

/// <summary>
/// A palette button. It chooses the tool that its parent offers; child 0 is its ring while it is the chosen one.
/// </summary>
public sealed class DrawBtn : Component, IClickable
{
    /// <summary>Chooses the tool of one of <see cref="PaletteNames"/>.</summary>
    public static void Choose(string paletteObject) => Scenes[paletteObject][0].Get<DrawBtn>().OnClick();

    public void OnClick()
    {
        var editor = MapToolMgr.getInstance;
        editor.m_CurSelObjUI?.Highlight(false);
        editor.m_CurSelObjUI = this;
        Highlight(true);
        editor.m_CurPref = Object.Parent!.Get<UI_Obj>().m_Object;
    }

    private void Highlight(bool isChosen)
    {
        if (Object.TryGet<GuiSprite>() is not { } sprite)
            return;
        sprite.Color = (isChosen ? Color.Red : Color.Black).WithAlpha(sprite.Alpha);
        Object[0].Active = isChosen;
    }
}
