/*
 * Builds the title screen's characters, watch and prompt, and the quit prompt. The characters and
 * the prompt start visible and fade out when their tweens play, while the watch fades in.
 * Position, rotation and the watch's delay all use RollSeconds, so the watch appears during the
 * roll. The quit prompt stands apart and has its own cursor.
 */
namespace WennasWay.Game;

/// <summary>The title screen, the watch that leads from it to the world map, and the quit prompt.</summary>
internal static class TitleScreen
{
    private const float GroundY = -430;
    /// <summary>
    /// Also the diameter of the roll: it sets how far a character travels and how high its middle
    /// is above the ground.
    /// </summary>
    private const float CharacterWidth = 290;
    private const float RollSeconds = 1.45f;

    /// <summary>Two whole turns, so that they arrive upright.</summary>
    private const float RollDegrees = -720;

    public static SceneObject Characters()
    {
        var panel = Ui.FadingPanel(MenuNames.CharacterPanel, from: 1, to: 0);
        panel.Get<AlphaTween>().Ease = Ease.In;
        return panel.With(
            Ui.Sprite("Scenery", MenuPieces.Art + "Title"),
            Roller("Father", Figures.Father, x: -230, delay: 0.12f),
            Roller("Wenna", Figures.Daughter, x: 190, delay: 0));
    }

    public static SceneObject Watch()
    {
        var panel = Ui.FadingPanel(MenuNames.CharacterSymbolPanel, seconds: 0.35f).At(0, -40);
        // With 0.85 s of delay and 0.35 s of fading, the watch is fully there at 1.2 s, before the
        // first roll ends at 1.45 s.
        panel.Get<AlphaTween>().Delay = RollSeconds - 0.6f;
        // 24 and 2 seconds per turn keep a clock's ratio of twelve to one.
        return panel.With(Ui.Sprite("Watch", MenuPieces.Art + "Emblems#watch"), Hand("HourHand", 85, 24),
            Hand("MinuteHand", 125, 2));
    }

    public static SceneObject Prompt() => Ui.FadingPanel(MenuNames.MainPanel, from: 1, to: 0).With(
        Ui.Panel("Prompt").At(0, -620)
            .With(new ScaleTween { To = 1.05f, Duration = 0.9f, Ease = Ease.InOut, PingPong = true, Enabled = true })
            .With(
                Ui.Plate("Plate", Palette.Cream, 760, 130),
                MenuPieces.Variants(
                    PcPrompt(), Ui.Localized("Prompt_Mobile", "TapToStart", Palette.Green, width: 660))));

    public static SceneObject QuitPrompt()
    {
        // Made before the answers because it gives their heights, and the same instance then goes
        // into the tree.
        var cursor = new Cursor_Quit();
        // Both buttons get a MainSceneButtons without arguments, so here only the holder's name,
        // text, colour and row tell them apart.
        SceneObject Answer(string name, string key, Color color, Cursor_Quit.CURSOR_QUIT_STATE slot) =>
            new SceneObject(name).At(0, cursor.RowY(slot))
                .With(Ui.TextButton("Button", key, new MainSceneButtons(), 220, 100, color));

        // The scale of 1.6 is on an inner object because the screen's own scale belongs to its
        // tween.
        return MenuPieces.Screen(MenuNames.ReallyQuitPanel).With(new SceneObject("Prompt").Scaled(1.6f).With(
            Ui.Card("Card", 720, 500),
            Ui.Localized("Question", "ReallyQuit", Palette.Green, 70, width: 620).At(0, 150),
            Answer(MenuNames.Confirm, "Yes", Palette.Coral, Cursor_Quit.CURSOR_QUIT_STATE.YES),
            Answer("Cancel", "No", Palette.Green, Cursor_Quit.CURSOR_QUIT_STATE.NO),
            new SceneObject("Cursor", cursor).With(MenuPieces.Pointer(56))));
    }

    private static SceneObject PcPrompt()
    {
        var key = Ui.Sprite("Key", "key_return", width: 88);
        var sentence = Ui.Localized("Label", "PressToStart", Palette.Green, width: 660);
        return new SceneObject("Prompt_PC").With(sentence.With(new ZeroConverter(), new KeyInGap(key)), key);
    }

    private static SceneObject Roller(string name, string skeleton, float x, float delay)
    {
        var start = new Vector2(x, GroundY + CharacterWidth / 2);
        // Rolling without slipping: two turns of a circle 290 wide cover 2 * pi * 290, about 1822
        // to the right.
        var end = start + new Vector2(-RollDegrees / 360 * MathF.PI * CharacterWidth, 0);
        // The position tween moves the shadow and the body, and the rotation turns only the body.
        // Their duration, delay and ease must stay equal, or the feet would slide.
        return new SceneObject(name, new TweenActivator(),
                new PositionTween { From = start, To = end, Duration = RollSeconds, Delay = delay, Ease = Ease.In })
            .At(start.X, start.Y)
            .With(
                Ui.Sprite("Shadow", "circle", Palette.Shadow, 240, 40).At(0, -CharacterWidth / 2),
                MenuPieces.Character("Body", skeleton, CharacterWidth).With(
                    new WornCostume(),
                    new RotationTween { To = RollDegrees, Duration = RollSeconds, Delay = delay, Ease = Ease.In },
                    new TweenActivator()));
    }

    /// <summary>
    /// The minute hand turns by -360 / 2 = -180, which is clockwise. Its plate is raised by half
    /// the length, so it turns about its lower end and reaches 8 past both pivot and tip.
    /// </summary>
    private static SceneObject Hand(string name, float length, float secondsPerTurn) =>
        new SceneObject(name, new Spin(-360 / secondsPerTurn))
            .With(Ui.Plate("Hand", Palette.Ink, 16, length + 16).At(0, length / 2));
}
