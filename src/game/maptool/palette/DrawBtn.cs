namespace WennasWay.Game;

/// <summary>A palette button. It chooses the tool that its parent offers.</summary>
public sealed class DrawBtn : Component, IClickable
{
    /// <summary>Shown while it is the chosen one. The link tools' buttons, which are never seen, have none.</summary>
    public SceneObject? Ring { get; init; }

    /// <summary>Chooses the tool of one of <see cref="PaletteNames"/>.</summary>
    public static void Choose(string paletteObject) => EditorPalette.ButtonOf(paletteObject).OnClick();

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
        Ring?.Active = isChosen;
    }
}
