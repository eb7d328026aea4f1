/*
 * Builds a panel under the GUI root that lists the achievements with their state in the game
 * service. Open makes the whole tree in one go, so an achievement unlocked later shows only when
 * the list is opened again. Once started, the component waits for a key in a coroutine; that path
 * and the close button both end in Close, which destroys the panel. No field records that the list
 * is open: IsOpen looks for the panel by its object name.
 */
namespace WennasWay.Game;

/// <summary>The list of achievements, laid over whatever is on screen until it is closed.</summary>
public sealed class AchievementsScreen : Component
{
    private const int Depth = 500;
    private const int RowsPerColumn = 10;
    private const float RowHeight = 108;
    private const float ColumnWidth = 1130;

    /// <summary>While it is, the keys are not meant for the screen under it.</summary>
    public static bool IsOpen => Scenes.Find(nameof(AchievementsScreen)) is not null;

    public static void Open()
    {
        // Without a GUI root nothing is built, and the call has no effect.
        if (!IsOpen)
            Engine.Gui.Root?.Object.With(Build());
    }

    protected override void OnStart() => Run(CloseOnKey());

    private static SceneObject Build()
    {
        // Made ahead of the tree, because the close button needs this instance's Close.
        var screen = new AchievementsScreen();
        var all = Enum.GetValues<Achievement>();
        return Ui.Panel(nameof(AchievementsScreen), depth: Depth).With(screen).With(
            Ui.Cover("Dim", Palette.Ink.WithAlpha(0.6f)).With(new HitArea()),
            Ui.Card("Card", 2440, 1420),
            Ui.Localized("Title", "Achievements_Title", Palette.Green, Ui.TitleSize, width: 1200).At(0, 575),
            Ui.Label("Count", $"{Achievements.UnlockedCount} / {all.Length}", Palette.Coral).At(-1000, 575),
            Ui.IconButton("CloseAchievements", "close", new ClickAction(screen.Close)).At(1070, 575),
            new SceneObject("Rows").At(-ColumnWidth + 70, 390).With(all.Select(Row)));
    }

    private static SceneObject Row(Achievement achievement, int index)
    {
        // Fills the first column downwards, then the next: index 13 gives column 1, row 3, placed
        // at (1130, -324).
        var (column, row) = Math.DivRem(index, RowsPerColumn);
        var isWon = Achievements.IsUnlocked(achievement);
        return new SceneObject(Achievements.IdOf(achievement)).At(column * ColumnWidth, -row * RowHeight).With(
            Ui.Sprite("Disc", "circle", isWon ? Palette.Gold : Palette.Sand, 90),
            Ui.Sprite("Icon", isWon ? "trophy" : "lock", isWon ? Palette.Ink : Palette.Sage, 54),
            Ui.Label("Text", Describe(achievement), Palette.Ink.WithAlpha(isWon ? 1 : 0.55f), Ui.SmallSize,
                width: ColumnWidth - 170, pivot: Pivots.Left).At(72, 0));
    }

    /// <summary>
    /// The chapter number comes from the distance to the range's first value: Chapter3Cleared is 5
    /// - 3 + 1 = 3. FinaleCleared lies between the two ranges and so uses a text key of its own.
    /// </summary>
    private static string Describe(Achievement achievement) => achievement switch
    {
        >= Achievement.Chapter1Cleared and <= Achievement.Chapter4Cleared =>
            Engine.Strings.Format("Achievements_ChapterCleared", achievement - Achievement.Chapter1Cleared + 1),
        >= Achievement.Chapter1Photos and <= Achievement.Chapter5Photos =>
            Engine.Strings.Format("Achievements_ChapterPhotos", achievement - Achievement.Chapter1Photos + 1),
        _ => Engine.Strings[$"Achievements_{achievement}"],
    };

    /// <summary>It closes on the release, and never in its first frame, so the menu sees neither press.</summary>
    private IEnumerable<Wait> CloseOnKey()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.Until(() => Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Return));
        // Both keys must be up, so letting go of one while the other is held keeps the list open.
        yield return Wait.Until(() => !Input.IsHeld(Key.Escape) && !Input.IsHeld(Key.Return));
        Close();
    }

    private void Close()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_EXIT);
        Object.Destroy();
    }
}
