/*
 * Builds the rows of settings around one Cursor_Option, which gives each row its height and takes
 * the clicks on the arrows and the Apply button. Sliders bypass it and write their volume
 * directly. Rows, titles and values are named with Cursor_Option's constants, so both sides keep
 * the same names.
 */
using static WennasWay.Game.CURSOR_OPTION_STATE;

namespace WennasWay.Game;

/// <summary>The rows of the PC edition's options. The cursor works them, and so does the pointer.</summary>
internal sealed class PcOptions
{
    /// <summary>
    /// Titles start here, and the values end at 290 + 460 / 2 = 520. A hit area of -2 * TitleX =
    /// 1040 therefore spans a row from edge to edge.
    /// </summary>
    private const float TitleX = -520;
    private const float ValueX = 290;
    private const float ValueWidth = 460;
    private const float TextSize = 58;

    /// <summary>
    /// The rows, the click handlers and the "Cursor" object must share this instance; a second one
    /// would take clicks without being in the scene.
    /// </summary>
    private readonly Cursor_Option _cursor = new();

    public static SceneObject Build() => new PcOptions().Panel();

    private SceneObject Panel() => new SceneObject("Option_PC", new Option_PC()).Scaled(1.15f).With(
        Row(SOUND, "Sound").With(Volume(SOUND)),
        Row(MUSIC, "Music").With(Volume(MUSIC)),
        Row(RESOLUTION).With(Choice(RESOLUTION)),
        Row(SCREEN_MODE).With(Choice(SCREEN_MODE)),
        Row(LANGUAGE).With(Choice(LANGUAGE)),
        Row(CONTROL, "Control").With(new HitArea(-2 * TitleX, 90), new ControlBtn()),
        Row(CREDIT, "Credit").With(new HitArea(-2 * TitleX, 90), new CreditBtn()),
        Ui.TextButton(Cursor_Option.ApplyButton, "Apply", new ClickAction(_cursor.ConfirmChange), ValueWidth, 110,
            Palette.Coral).At(ValueX, -245)
            .With(Ui.Sprite("Key", "key_return", width: 70).At(ValueWidth / 2 + 60, 0)),
        new SceneObject("Cursor", _cursor).With(MenuPieces.Pointer(60)));

    /// <summary>Without a key, the cursor writes the title.</summary>
    private SceneObject Row(CURSOR_OPTION_STATE slot, string key = "") =>
        new SceneObject(Cursor_Option.RowName(slot)).At(0, _cursor.RowY(slot))
            .With(Ui.Localized(Cursor_Option.TitleName, key, Palette.Ink, TextSize, width: 500, pivot: Pivots.Left)
                .At(TitleX, 0));

    private static SceneObject Volume(CURSOR_OPTION_STATE slot)
    {
        // It starts with no width, and the left pivot at the track's left end makes it grow to the
        // right.
        var fill = Ui.Sprite("Fill", "", Palette.Green, 0, 12).At(-ValueWidth / 2, 0);
        fill.Get<GuiSprite>().Pivot = Pivots.Left;
        var thumb = Ui.Sprite("Thumb", "button_round", Palette.Green, 58);
        var slider = new Slider(ValueWidth) { Thumb = thumb, Fill = fill.Get<GuiSprite>() };
        // Each move sets the volume straight away, without waiting for Apply.
        slider.Moved += volume => PcSettings.SetVolume(Cursor_Option.VolumeKey(slot), volume);
        return Ui.Plate(Cursor_Option.SliderName, Palette.Sand, ValueWidth + 16, 28).At(ValueX, 0)
            .With(slider, new HitArea(ValueWidth + 60, 90)).With(fill, thumb);
    }

    /// <summary>
    /// The label is 350 wide and ends at 175, while the arrow's picture begins at 230 - 25 = 205,
    /// so they stay 30 apart.
    /// </summary>
    private SceneObject Choice(CURSOR_OPTION_STATE slot) =>
        new SceneObject(Cursor_Option.ChoiceName).At(ValueX, 0).With(
            Arrow(slot, right: false),
            Ui.Label(Cursor_Option.ValueName, "", Palette.Green, TextSize, width: ValueWidth - 110),
            Arrow(slot, right: true));

    /// <summary>
    /// The same flag picks the picture, the side and the direction: for the left arrow, x is -230
    /// and ChangeRow gets false.
    /// </summary>
    private SceneObject Arrow(CURSOR_OPTION_STATE slot, bool right) =>
        Ui.Sprite(right ? "Next" : "Previous", right ? "arrow_right" : "arrow_left", Palette.Sage, 50)
            .At((right ? 1 : -1) * ValueWidth / 2, 0).Clickable(100)
            .With(new ClickAction(() => _cursor.ChangeRow(slot, right)));
}
