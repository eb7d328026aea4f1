namespace WennasWay.Game;

/// <summary>
/// The label, on its parent's plate, that says which costume was put on. Only English and Korean have it.
/// </summary>
public sealed class CostumeAplliyer : MenuComponent, ILocalized
{
    public void OnLocalize() => SetLabel();

    public void SetLabel()
    {
        var isTold = Strings.Language is "English" or "Korean";
        Get<Label>().Text =
            isTold ? Strings.Format("CostumeApply", Strings[Object.TryGetAbove<UIPhoto>()!.CostumeKey]) : "";
        Object.Parent!.Get<GuiSprite>().Enabled = isTold;
    }

    protected override void OnStart() => SetLabel();
}
