/*
 * Open builds the whole panel under the GUI's root, with a dimmed cover, a card, a count and one
 * row for each achievement. Whether it is open is not stored but found by looking for an object of
 * its name. Both the close button and the key routine end in Close, which destroys the panel, so
 * every opening shows the current unlocks.
 */
namespace WennasWay.Game;

/// <summary>The list of achievements, laid over whatever is on screen until it is closed.</summary>
public sealed class AchievementsScreen : Component
{
    private const int Depth = 500;
    private const int RowsPerColumn = 7;
    private const float RowHeight = 162;
    private const float ColumnWidth = 830;
    private const float BadgeSize = 150;
    private const float TextWidth = 620;

    /// <summary>While it is, the keys are not meant for the screen under it.</summary>
    public static bool IsOpen => Scenes.Find(nameof(AchievementsScreen)) is not null;

    public static void Open()
    {
        // A second call while it is open adds nothing, and neither does a call when there is no
        // GUI root.
        if (!IsOpen)
            Engine.Gui.Root?.Object.With(Build());
    }

    protected override void OnStart() => Run(CloseOnKey());

    private static SceneObject Build()
    {
        // The component is made before its panel because the close button needs its Close method.
        var screen = new AchievementsScreen();
        var all = Enum.GetValues<Achievement>();
        return Ui.Panel(nameof(AchievementsScreen), depth: Depth).With(screen).With(
            Ui.Cover("Dim", Palette.Ink.WithAlpha(0.6f)).With(new HitArea()),
            Ui.Card("Card", 2620, 1440),
            Ui.Localized("Title", "Achievements_Title", Palette.Green, Ui.TitleSize, width: 1200).At(0, 585),
            Ui.Label("Count", $"{Achievements.UnlockedCount} / {all.Length}", Palette.Coral).At(-1100, 585),
            Ui.IconButton("CloseAchievements", "close", new ClickAction(screen.Close)).At(1160, 585),
            new SceneObject("Rows").At(-1160, 385).With(all.Select(Row)));
    }

    private static SceneObject Row(Achievement achievement, int index)
    {
        // Rows fill a column from the top before the next begins. Index 9 gives column 1 and row
        // 2, so it sits at 830, -324.
        var (column, row) = Math.DivRem(index, RowsPerColumn);
        var isWon = Achievements.IsUnlocked(achievement);
        var id = Achievements.IdOf(achievement);
        var badge =
            Ui.Sprite("Badge", $"Sprites/Menu/Achievements#{id}", Color.White.WithAlpha(isWon ? 1 : 0.5f), BadgeSize);
        // A locked badge is both grey and half transparent.
        badge.Get<GuiSprite>().GrayScale(!isWon);
        return new SceneObject(id).At(column * ColumnWidth, -row * RowHeight).With(
            badge,
            Ui.Localized("Name", id, isWon ? Palette.Coral : Palette.Ink, Ui.SmallSize, TextWidth, pivot: Pivots.Left)
                .At(100, 32),
            Ui.Label("Text", Describe(achievement), Palette.Ink.WithAlpha(0.7f),
                size: 42, TextWidth, pivot: Pivots.Left).At(100, -28));
    }

    /// <summary>
    /// The subtraction yields the chapter number, so the enum's values must stay consecutive within
    /// each range. Chapter1Photos gives 0 + 1 = 1, and Chapter3Photos gives 3. Everything else has
    /// a text key of its own, made from the enum's name.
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
        // Both keys must be up, so holding either one delays the close.
        yield return Wait.Until(() => !Input.IsHeld(Key.Escape) && !Input.IsHeld(Key.Return));
        Close();
    }

    private void Close()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_EXIT);
        Object.Destroy();
    }
}
