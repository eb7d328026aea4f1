namespace WennasWay.Game;

/// <summary>Opens the language screen.</summary>
public sealed class LanguageBtn : SubScreenBtn
{
    protected override IEnumerable<Wait> Open() => Menu.ToLanguage(true);
}
