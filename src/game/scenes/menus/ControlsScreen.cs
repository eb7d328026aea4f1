namespace WennasWay.Game;

/// <summary>Says what the player does in her turn and in his, by pointer and by keys.</summary>
internal static class ControlsScreen
{
    private const float KeySize = 100;

    public static SceneObject Build() => MenuPieces.Screen(MenuNames.ControlPanel).With(
        Ui.Card("Card", 2040, 1380),
        MenuPieces.Heading("Control", 550),
        Row("Jump", 290, MenuPieces.Character("Wenna", Figures.Daughter, 150), Key("key_space")),
        Row("Walk", 40, MenuPieces.Character("Father", Figures.Father, 150),
            Key("key_left").At(-58, 0), Key("key_right").At(58, 0)),
        Row("FastForward", -210, Icon("fast_forward"), MenuPieces.Variants(Key("key_space", "Key_PC"), Icon("hand"))),
        Row("Pause", -460, Icon("pause"), Key("key_escape")));

    /// <summary>A plate with a picture, the action's name, how each edition does it, and the keys for it.</summary>
    private static SceneObject Row(string action, float y, SceneObject picture, params SceneObject[] keys) =>
        Ui.Plate(action, Palette.Sand, 1840, 220).At(0, y).With(
            picture.At(-770, 0),
            Ui.Localized("Action", $"Control{action}", Palette.Green, width: 1150, pivot: Pivots.Left).At(-620, 42),
            How($"Control{action}How").At(-620, -44),
            new SceneObject("Keys").At(740, 0).With(keys));

    /// <summary>How it is done in the PC edition, by keys, and how on a phone.</summary>
    private static SceneObject How(string key) =>
        MenuPieces.Variants(Words("How_PC", TextKeys.OnPc(key)), Words("How", key));

    private static SceneObject Words(string name, string key) =>
        Ui.Localized(name, key, Palette.Ink, Ui.SmallSize, width: 1200, pivot: Pivots.Left);

    private static SceneObject Icon(string icon) => Ui.Sprite("Icon", icon, Palette.Green, KeySize);

    private static SceneObject Key(string picture, string name = "Key") => Ui.Sprite(name, picture);
}
