namespace WennasWay.Game;

/// <summary>Shows a stage's title in the current language, or nothing if it has none.</summary>
public sealed class StageTitle(int chapter, int stage) : Localizer(TextKeys.StageTitle(chapter, stage))
{
    protected override void Show(string value) => base.Show(value == Key ? "" : value);
}
