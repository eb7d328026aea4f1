namespace WennasWay.Game;

/// <summary>Turns the {0} in its label's text into a gap, for a picture of a key to stand in.</summary>
public sealed class ZeroConverter : Component, ISwitchFont
{
    private const int GapInMenu = 7;
    private const int GapElsewhere = 8;

    public void SwitchFont(FontType font) => Run(Convert());

    // Its label's localizer puts the {0} back each time that the label is shown again.
    protected override void OnEnable() => Run(Convert());

    private IEnumerable<Wait> Convert()
    {
        // The label gets its text and its font first.
        yield return Wait.Frame;
        var label = Get<Label>();
        label.Text = label.Text.Replace(
            "{0}", new string(' ', Scenes.Name == SceneNames.Main ? GapInMenu : GapElsewhere));
    }
}
