namespace WennasWay.Game;

/// <summary>Keeps the row of the current language marked.</summary>
public sealed class LanguagePanel : MenuComponent, ILocalized
{
    public void OnLocalize() =>
        Object.Broadcast<LanguageSelect>(button => button.ChgColor(button.Object.Parent!.Name == Strings.Language));

    protected override void OnStart() => OnLocalize();
}
