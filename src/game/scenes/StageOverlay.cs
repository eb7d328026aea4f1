/*
 * Assembles the whole GUI of a stage as one tree under a UIManager, and Build is the way in. Depth
 * decides what covers what: story lines at -4, the speed tint and the stick at -3, the dim at -1,
 * the caption and hints at 0, and the pause menu at 2. Most pieces start transparent or inactive,
 * and components get direct references to the objects they drive, so those objects are built
 * before them. The menu kind decides whether there is a pause button and which extra buttons the
 * pause panel has.
 */
namespace WennasWay.Game;

/// <summary>The GUI over a stage, from the back: story lines, buttons, the dim, and what shows over the dim.</summary>
internal static partial class StageOverlay
{
    private const int DimDepth = -1, PauseDepth = 2;

    /// <summary>Laid over the dim, since black alone turns the warm looks to mud.</summary>
    private static readonly Color Dusk = Color.FromBytes(24, 40, 210, 40);

    /// <summary>Which pause menu a scene has.</summary>
    public enum Menu { None, BuiltIn, UserStage }

    public static SceneObject Build(Menu menu) => new SceneObject(Names.Stretcher, new UIManager())
        .With(
            Ui.Panel(Names.FloatingTexts, depth: -4),
            FastForwardTint(),
            Stick(),
            SidePanel(menu),
            Ui.FadingPanel(OverlayNames.FadePanel, depth: DimDepth).With(Ui.Cover(OverlayNames.Cover, Color.Black)),
            Caption(),
            StartHint(),
            new SceneObject(OverlayNames.Hints).With(Hints()),
            PhotoNotice(),
            LoadingMark(),
            PauseMenu(menu));

    /// <summary>
    /// The panel's alpha hides or shows the tint as a whole, while the tween pulses only the
    /// streaks inside it, so the two do not fight over one value.
    /// </summary>
    private static SceneObject FastForwardTint() => Ui.Panel(OverlayNames.FastForwardTint, alpha: 0, depth: -3).With(
        Ui.Sprite(
                OverlayNames.FastForwardStreaks, "Sprites/speed_streaks", width: GuiRoot.Width, height: GuiRoot.Height)
            .With(new AlphaTween { From = 0.25f, To = 0.5f, Duration = 0.25f, PingPong = true }));

    /// <summary>
    /// The marker and knob are built first because Joypad holds references to both. Only the marker
    /// starts inactive, so activating it brings the knob along.
    /// </summary>
    private static SceneObject Stick()
    {
        var knob = Ui.Sprite("Knob", "circle", width: 110);
        var marker = new SceneObject("Marker").Inactive().With(Ui.Sprite("Base", "stick_base", width: 250), knob);
        return Ui.Panel(nameof(Joypad), alpha: 0.35f, depth: -3).With(new Joypad { Marker = marker, Knob = knob })
            .With(marker);
    }

    private static SceneObject SidePanel(Menu menu)
    {
        var panel = Ui.Panel(OverlayNames.SidePanel, depth: UIManager.SidePanelDepth);
        if (menu != Menu.None)
        {
            // The result is dropped on purpose: With adds to the panel itself, which is returned
            // below.
            panel.With(new SceneObject(OverlayNames.Pause).At(Ui.CornerX, Ui.CornerY)
                .With(Ui.IconButton(OverlayNames.PauseButton, "pause", new StagePauseBtn(), size: 140)));
        }

        // The pulse starts from the same resting alpha that the button is given below; if the two
        // differed, the button would jump when the blink begins.
        var blink = new AlphaTween { From = FastForwardBtn.RestingAlpha, To = 1, Duration = 0.4f, PingPong = true };
        var fastForward = Ui.IconButton(
            OverlayNames.FastForwardButton, "fast_forward", new FastForwardBtn(), size: 230);
        fastForward.Get<Widget>().Alpha = FastForwardBtn.RestingAlpha;
        fastForward.Get<GuiSprite>().SpriteName = "button_night";
        // IconButton makes the icon green for its usual disc, so it is recoloured to go with the
        // disc picture chosen here.
        Ui.IconOf(fastForward).Get<Widget>().Color = Palette.Cream;
        return panel.With(new SceneObject(OverlayNames.FastForward).At(Ui.CornerX - 30, 30 - Ui.CornerY)
            .With(fastForward.With(blink, new AudioSource { Loop = true }).Inactive()));
    }

    /// <summary>A panel that fades in over the dim, and is solid once it is shown.</summary>
    private static SceneObject OverDim(string name, float to = 1, int depth = 0)
    {
        var panel = Ui.FadingPanel(name, to: to, depth: depth);
        // StartHint fades only as far as this same value, so a lower target there would never
        // reach the solid state.
        panel.Get<Panel>().OpaqueAt = UIManager.Shown;
        return panel;
    }

    /// <summary>
    /// A panel's depth adds to its parent's, so the parent's is taken off again. In the pause menu
    /// -1 - 2 gives -3, and the parent's 2 brings it back to -1, level with the dim.
    /// </summary>
    private static SceneObject Wash(int panelDepth = 0) =>
        Ui.Panel("Wash", depth: DimDepth - panelDepth).With(Ui.Cover("Dusk", Dusk));

    private static SceneObject Caption() => OverDim(OverlayNames.Caption).With(new StageNumberingUI()).With(
        Ui.Label(OverlayNames.ChapterTitle, "", Palette.Gold, width: 2000).At(0, 520),
        Ui.Label(OverlayNames.StageNumber, "", Palette.Cream, size: 220).At(0, 350),
        Ui.Label(OverlayNames.StageTitle, "", Palette.Cream, Ui.TitleSize, width: 2300).At(0, 170));

    /// <summary>
    /// The panel rests at the alpha where its tween ends, so it is unseen until the tween plays,
    /// which shows it at full strength and fades it out.
    /// </summary>
    private static SceneObject PhotoNotice() =>
        Ui.Panel(OverlayNames.PhotoNotice, alpha: 0).At(0, Ui.CornerY).With(new AlphaTween { From = 1, To = 0 }).With(
            Ui.Card("Card", 900, 140),
            Ui.Sprite("Icon", "album", Palette.Coral, width: 90).At(-360, 0),
            Ui.Localized("Label", "Photo_Found", Palette.Green, size: 60, width: 700).At(50, 0));

    private static SceneObject LoadingMark() => Ui.Panel(OverlayNames.LoadingMark, alpha: 0).With(
        Ui.Sprite("Gear", "gear", Palette.Cream.WithAlpha(0.7f), width: 80).At(-Ui.CornerX, -Ui.CornerY).With(
            new RotationTween { To = -180, Duration = 1.5f, Ease = Ease.InOut, PingPong = true, Enabled = true }));

    private static SceneObject PauseMenu(Menu menu)
    {
        var pointer = new SceneObject("Inset").At(30, 0).With(MenuPieces.Pointer());
        // The click is passed on to the scene's own pause button, and does nothing if InScene is
        // null.
        var resume = MenuButton("Resume", new ClickAction(() => StagePauseBtn.InScene?.OnClick())).At(0, 250);
        var retry = MenuButton("Retry", new RestartBtn());
        var exit = MenuButton("Exit", new InGameExit()).At(0, -250);
        // The cursor gets the very objects that are placed in the tree below, so a button replaced
        // in one place must be replaced in the other.
        var cursor = new Cursor_Pause
        {
            Buttons = new Dictionary<Cursor_Pause.CURSOR_PAUSE_STATE, SceneObject>
            {
                [Cursor_Pause.CURSOR_PAUSE_STATE.RESUME] = resume,
                [Cursor_Pause.CURSOR_PAUSE_STATE.RETRY] = retry,
                [Cursor_Pause.CURSOR_PAUSE_STATE.EXIT] = exit,
            },
            Pointer = pointer,
        };
        var panel = OverDim(OverlayNames.PausePanel, depth: PauseDepth).With(
            Wash(PauseDepth),
            new SceneObject("Buttons").With(resume, retry, exit, new SceneObject("Cursor", cursor).With(pointer)));
        // The two extra buttons stand left and right of the column and are not in the cursor's
        // dictionary.
        return menu != Menu.UserStage ? panel : panel.With(
            MenuButton("TryRunner", new TryRunnerBtn()).At(-760, 0),
            Ui.Panel(OverlayNames.TryFather).At(760, 0)
                .With(MenuButton(nameof(TryGuardian), new TryGuardianBtn()).With(new TryGuardian())));
    }

    /// <summary>
    /// The name also makes the text key: "Retry" looks up "Pause_Retry", so renaming a button
    /// changes which text it shows.
    /// </summary>
    private static SceneObject MenuButton(string name, Component behaviour)
    {
        var button = Ui.TextButton(name, $"Pause_{name}", behaviour, height: 170, color: Palette.Cream);
        // TextButton writes its caption in cream, which would vanish on the cream plate asked for
        // here.
        Ui.CaptionOf(button).Color = Palette.Green;
        return button;
    }
}
