namespace WennasWay.Game;

/// <summary>The GUI over a stage, from the back: story lines, buttons, the dim, and what shows over the dim.</summary>
internal static class StageOverlay
{
    private const int DimDepth = -1, PauseDepth = 2;
    private const float HintY = -560;
    private const float ReminderY = HintY - 120;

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
            Ui.FadingPanel(OverlayNames.FadePanel, depth: DimDepth).With(Ui.Cover("Cover", Color.Black)),
            Caption(),
            StartHint(),
            new SceneObject(OverlayNames.Hints).With(
                WalkHint("RightTuto", "Hint_Right", "key_right", side: 1),
                WalkHint("LeftTuto", "Hint_Left", "key_left", side: -1),
                FastForwardHint()),
            PhotoNotice(),
            LoadingMark(),
            PauseMenu(menu));

    private static SceneObject FastForwardTint() => Ui.Panel(OverlayNames.FastForwardTint, alpha: 0, depth: -3).With(
        Ui.Sprite("Streaks", "Sprites/speed_streaks", width: GuiRoot.Width, height: GuiRoot.Height)
            .With(new AlphaTween { From = 0.25f, To = 0.5f, Duration = 0.25f, PingPong = true }));

    private static SceneObject Stick() => Ui.Panel(nameof(Joypad), alpha: 0.35f, depth: -3).With(new Joypad()).With(
        new SceneObject("Marker").Inactive().With(Ui.Sprite("Base", "stick_base", width: 250), Ui.Sprite("Knob", "circle", width: 110)));

    private static SceneObject SidePanel(Menu menu)
    {
        var panel = Ui.Panel(OverlayNames.SidePanel, depth: UIManager.SidePanelDepth);
        if (menu != Menu.None)
        {
            panel.With(new SceneObject(OverlayNames.Pause).At(Ui.CornerX, Ui.CornerY)
                .With(Ui.IconButton($"Sprite_{Names.DontMove}", "pause", new StagePauseBtn(), size: 140)));
        }

        var blink = new AlphaTween { From = FastForwardBtn.RestingAlpha, To = 1, Duration = 0.4f, PingPong = true };
        var fastForward = Ui.IconButton($"FastForward_{Names.DontMove}", "fast_forward", new FastForwardBtn(), size: 230);
        fastForward.Get<Widget>().Alpha = FastForwardBtn.RestingAlpha;
        fastForward.Get<GuiSprite>().SpriteName = "button_night";
        fastForward[0].Get<Widget>().Color = Palette.Cream;
        return panel.With(new SceneObject(OverlayNames.FastForward).At(Ui.CornerX - 30, 30 - Ui.CornerY)
            .With(fastForward.With(blink, new AudioSource { Loop = true }).Inactive()));
    }

    /// <summary>A panel that fades in over the dim, and is solid once it is shown.</summary>
    private static SceneObject OverDim(string name, float to = 1, int depth = 0)
    {
        var panel = Ui.FadingPanel(name, to: to, depth: depth);
        panel.Get<Panel>().OpaqueAt = UIManager.Shown;
        return panel;
    }

    private static SceneObject Wash(int panelDepth = 0) =>
        Ui.Panel("Wash", depth: DimDepth - panelDepth).With(Ui.Cover("Dusk", Dusk));

    private static SceneObject Caption() => OverDim(OverlayNames.Caption).With(new StageNumberingUI()).With(
        Ui.Label(OverlayNames.ChapterTitle, "", Palette.Gold, width: 2000).At(0, 520),
        Ui.Label(OverlayNames.StageNumber, "", Palette.Cream, size: 220).At(0, 350),
        Ui.Label(OverlayNames.StageTitle, "", Palette.Cream, Ui.TitleSize, width: 2300).At(0, 170));

    private static SceneObject StartHint() => OverDim(OverlayNames.StartHint, to: UIManager.Shown).With(
        Wash(),
        new SceneObject("Prompt").At(0, HintY).With(
            Ui.Localized("Label", "Start_Prompt", Palette.Cream, size: 92, width: 2000).With(new StageStart())),
        MenuPieces.Variants(
            new SceneObject("Reminders_PC", new PC_TutorialLabel()).At(0, ReminderY - PC_TutorialLabel.LineY)
                .With(PcReminder(Names.HerLook, "Start_Jump_PC"), PcReminder(Names.HisLook, "Start_Walk_PC")),
            new SceneObject("Reminders_Mobile")
                .With(Reminder(Names.HerLook, "Start_Jump"), Reminder(Names.HisLook, "Start_Walk"))));

    private static SceneObject PcReminder(string name, string key)
    {
        var space = Ui.Sprite("KeyCap", "key_space", width: 120, height: 55);
        return new SceneObject(name).With(
            Ui.Plate("Plate", Palette.Shadow, 1300, 110).At(0, PC_TutorialLabel.LineY),
            Reminder("Sentence", key).With(new ZeroConverter(), new KeyInGap(space) { KeyStaysPut = true }),
            space);
    }

    private static SceneObject Reminder(string name, string key) =>
        Ui.Localized(name, key, Palette.Gold, size: 62, width: 2200).At(0, ReminderY);

    private static SceneObject WalkHint(string name, string key, string arrowKey, int side) => Ui.FadingPanel(name).With(
        Ui.Sprite("Half", "", Color.White.WithAlpha(0.1f), GuiRoot.Width / 2, GuiRoot.Height).At(side * GuiRoot.Width / 4, 0),
        new SceneObject("Lesson").At(side * GuiRoot.Width / 4, 390).With(
            Tapping(Ui.Sprite("Hand", "hand", width: 190).At(-140, 170)),
            Ui.Sprite("KeyCap", arrowKey, width: 170).At(140, 170),
            Ui.Localized("Label", key, Color.White, width: 1150, height: 290, pivot: Pivots.Top).At(0, 30)));

    private static SceneObject FastForwardHint() => Ui.FadingPanel("FastForwardTuto").With(
        Ui.Localized("Label", "Hint_FastForward", Color.White, width: 1700, height: 200).At(0, 400),
        Tapping(Ui.Sprite("Arrow", "arrow_down", Palette.Gold, width: 150).At(Ui.CornerX - 30, 260 - Ui.CornerY)),
        MenuPieces.Variants(Ui.Sprite("Key_PC", "key_space").At(Ui.CornerX - 300, 30 - Ui.CornerY)));

    private static SceneObject Tapping(SceneObject sprite) =>
        sprite.With(new ScaleTween { From = 1, To = 0.82f, Duration = 0.45f, Ease = Ease.InOut, PingPong = true, Enabled = true });

    private static SceneObject PhotoNotice() =>
        Ui.Panel(OverlayNames.PhotoNotice, alpha: 0).At(0, Ui.CornerY).With(new AlphaTween { From = 1, To = 0 }).With(
            Ui.Card("Card", 900, 140),
            Ui.Sprite("Icon", "album", Palette.Coral, width: 90).At(-360, 0),
            Ui.Localized("Label", "Photo_Found", Palette.Green, size: 60, width: 700).At(50, 0));

    private static SceneObject LoadingMark() => Ui.Panel(OverlayNames.LoadingMark, alpha: 0).With(
        Ui.Sprite("Gear", "gear", Palette.Cream.WithAlpha(0.7f), width: 80).At(-Ui.CornerX, -Ui.CornerY)
            .With(new RotationTween { From = 0, To = -180, Duration = 1.5f, Ease = Ease.InOut, PingPong = true, Enabled = true }));

    private static SceneObject PauseMenu(Menu menu)
    {
        var panel = OverDim(OverlayNames.PausePanel, depth: PauseDepth).With(Wash(PauseDepth));
        panel.With(new SceneObject("Buttons").With(
            MenuButton("Resume", new ClickAction(() => StagePauseBtn.InScene?.OnClick())).At(0, 250),
            MenuButton("Retry", new RestartBtn()),
            MenuButton("Exit", new InGameExit()).At(0, -250),
            new SceneObject("Cursor", new Cursor_Pause()).With(new SceneObject("Inset").At(30, 0).With(MenuPieces.Pointer()))));
        return menu != Menu.UserStage ? panel : panel.With(
            MenuButton("TryRunner", new TryRunnerBtn()).At(-760, 0),
            Ui.Panel(OverlayNames.TryFather).At(760, 0).With(MenuButton("TryGuardian", new TryGuardianBtn())));
    }

    private static SceneObject MenuButton(string name, Component behaviour)
    {
        var button = Ui.TextButton(name, $"Pause_{name}", behaviour, height: 170, color: Palette.Cream);
        button[0].Get<Label>().Color = Palette.Green;
        return button;
    }
}
