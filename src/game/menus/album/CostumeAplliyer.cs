namespace WennasWay.Game;

/// <summary>The label that says which costume was put on. Only English and Korean have it.</summary>
public sealed class CostumeAplliyer : MenuComponent, ILocalized
{
    public void OnLocalize() => SetLabel();

    public void SetLabel() => Get<Label>().Text = Strings.Language is "English" or "Korean"
        ? Strings.Format("CostumeApply", Strings[Object.TryGetAbove<UIPhoto>()!.CostumeKey])
        : "";

    protected override void OnStart() => SetLabel();
}
