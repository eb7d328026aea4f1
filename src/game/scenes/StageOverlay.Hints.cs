/*
 * Builds the lessons shown over a stage: the prompt for the first tap with its reminders, two
 * walking hints, and one for fast forward. Build in the other part of the class adds StartHint as
 * a panel of its own and puts the result of Hints under one holder. The order of that array
 * matters, because UIManager's constants are its indices.
 */
namespace WennasWay.Game;

// The hint that asks for the start tap, and those that teach his controls.
internal static partial class StageOverlay
{
    private const float HintY = -560;
    /// <summary>
    /// This comes to -680, which is 88 units above the bottom edge of a view 1536 high.
    /// </summary>
    private const float ReminderY = HintY - 120;

    /// <summary>
    /// The PC holder is shifted by minus LineY because each plate inside it stands at LineY; the
    /// two cancel, and the plate lands at ReminderY.
    /// </summary>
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
        // The key cap is made first because KeyInGap takes a reference to it; the same object then
        // joins the tree beside the sentence.
        var space = Ui.Sprite(PC_TutorialLabel.KeyCap, "key_space", width: 120, height: 55);
        return new SceneObject(name).With(
            Ui.Plate("Plate", Palette.Shadow, 1300, 110).At(0, PC_TutorialLabel.LineY),
            Reminder(PC_TutorialLabel.Sentence, key)
                .With(new ZeroConverter(), new KeyInGap(space) { KeyStaysPut = true }),
            space);
    }

    private static SceneObject Reminder(string name, string key) =>
        Ui.Localized(name, key, Palette.Gold, size: 62, width: 2200).At(0, ReminderY);

    /// <summary>The hints, each at the index that the overlay shows it by.</summary>
    private static SceneObject[] Hints()
    {
        // The length rests on FastForwardHint being the highest of the three indices. A higher one
        // would throw here, and a gap between them would leave a null among the children given to
        // the holder.
        var hints = new SceneObject[UIManager.FastForwardHint + 1];
        hints[UIManager.RightHint] = WalkHint("RightTuto", "Hint_Right", "key_right", side: 1);
        hints[UIManager.LeftHint] = WalkHint("LeftTuto", "Hint_Left", "key_left", side: -1);
        hints[UIManager.FastForwardHint] = FastForwardLesson();
        return hints;
    }

    private static SceneObject WalkHint(string name, string key, string arrowKey, int side)
    {
        // Side is 1 or -1. A centre a quarter of the view from the middle, about 683 units, lets a
        // patch half the view wide cover exactly that half.
        var x = side * GuiRoot.Width / 4;
        return Ui.FadingPanel(name).With(
            Ui.Sprite("Half", "", Color.White.WithAlpha(0.1f), GuiRoot.Width / 2, GuiRoot.Height).At(x, 0),
            new SceneObject("Lesson").At(x, 390).With(
                Tapping(Ui.Sprite("Hand", "hand", width: 190).At(-140, 170)),
                Ui.Sprite("KeyCap", arrowKey, width: 170).At(140, 170),
                Ui.Localized("Label", key, Color.White, width: 1150, height: 290, pivot: Pivots.Top).At(0, 30)));
    }

    /// <summary>
    /// The positions follow the fast-forward button, which SidePanel puts at (1160, -580): the
    /// arrow stands 230 above its centre and the key 270 to its left. Move them together.
    /// </summary>
    private static SceneObject FastForwardLesson() => Ui.FadingPanel("FastForwardTuto").With(
        Ui.Localized("Label", "Hint_FastForward", Color.White, width: 1700, height: 200).At(0, 400),
        Tapping(Ui.Sprite("Arrow", "arrow_down", Palette.Gold, width: 150).At(Ui.CornerX - 30, 260 - Ui.CornerY)),
        MenuPieces.Variants(Ui.Sprite("Key_PC", "key_space").At(Ui.CornerX - 300, 30 - Ui.CornerY)));

    private static SceneObject Tapping(SceneObject sprite) => sprite.With(
        new ScaleTween { From = 1, To = 0.82f, Duration = 0.45f, Ease = Ease.InOut, PingPong = true, Enabled = true });
}
