/*
 * Assembles the main menu as one tree: managers, camera and sound, then a UI root with scenery,
 * title screen, menus and fade. Build only attaches the tweens and components that act later. The
 * collection is filled at once, so a call returns a finished tree.
 */
namespace WennasWay.Game;

/// <summary>The scene "Main". Its panels are listed from back to front.</summary>
internal static class MainMenuScene
{
    private const float LogoY = 500;

    /// <summary>Enough for the smallest screen's size in pixels to cover the view.</summary>
    private const float FadeScale = 10;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("ExternalFunctions", new Vokani.ExternalFunctions()),
        new SceneObject(nameof(MainScene), new MainScene()),
        new SceneObject(nameof(PC_InputControl), new PC_InputControl()),
        .. MenuPieces.CameraAndSound(),
        Ui.Root(
            MenuPieces.Scenery(),
            Ui.FadingPanel("Veil").With(new Veil()).With(Ui.Cover("Cover", Palette.Night.WithAlpha(0.62f))),
            TitleScreen.Characters(),
            TitleScreen.Watch(),
            TitleScreen.Prompt(),
            Logo(),
            MapScreens.Build(),
            OptionsScreen.Build(),
            LanguageScreen.Build(),
            ControlsScreen.Build(),
            AlbumScreen.Build(),
            CreditsScreen.InMenu(),
            TitleScreen.QuitPrompt(),
            SideButtons(),
            Fade()).With(new ControllerSwapper()),
    ];

    /// <summary>
    /// The outer object holds the place and scale, the inner one the picture and its tween. The
    /// tween runs from 1 to 0, so playing it forward hides the logo.
    /// </summary>
    private static SceneObject Logo() => new SceneObject(MenuNames.Logo).At(0, LogoY).Scaled(1.1f).With(
        MenuPieces.Logo().With(new AlphaTween { From = 1, To = 0, Duration = 0.3f }, new TweenActivator()));

    /// <summary>
    /// The nesting makes groups that can hide separately: WorldButtons takes away the album and
    /// editor buttons but leaves the gear, and ButtonsPanel takes those three but leaves the back
    /// button.
    /// </summary>
    private static SceneObject SideButtons() =>
        Ui.FadingPanel(MenuNames.SideButtonsPanel, depth: MenuPieces.ButtonDepth).With(
            MenuPieces.BackButton(new MainSceneBack()),
            MenuPieces.Hiding(MenuNames.ButtonsPanel).With(
                Ui.IconButton(MenuNames.OptionButton, "gear", new Option()).At(Ui.CornerX, Ui.CornerY),
                MenuPieces.Hiding(MenuNames.WorldButtons).With(
                    Ui.IconButton(MenuNames.AlbumButton, "album", new ToPhotoPanelBtn()).At(-Ui.CornerX, -Ui.CornerY)
                        .With(Ui.Sprite("Notice", "notice", width: 70).At(62, 62).With(new NotifyIcon())),
                    Ui.IconButton("RightBottom", "editor", new LoadSceneBtn(SceneNames.MapList))
                        .At(Ui.CornerX, -Ui.CornerY))));

    /// <summary>
    /// Depth 1000 puts the black above the corner buttons at 100 and the map's cursor at 101.
    /// </summary>
    private static SceneObject Fade() =>
        Ui.Panel(MenuNames.FadePanel, depth: 1000).With(new AlphaTween { Duration = 0.75f }, new MainFade()).With(
            Ui.Sprite("Black", "", Color.Black).Scaled(FadeScale).With(new ScaleToScreenSize()));
}
