/*
 * Plays through the album to check how pages are completed, how costumes are put on and what
 * survives a restart. Tests put photos into the progress with LoadProgress, which also broadcasts
 * that progress was loaded, then open the album from the world map and turn its pages. Results are
 * read from the achievements and from the game manager, a shared instance, so a test that
 * relaunches waits at least a frame before it reads them again.
 */
using static WennasWay.Game.MainUIStatus;
using static WennasWay.Tests.Game.MenuPlay;

namespace WennasWay.Tests.Game;

public sealed class AlbumTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_page_is_completed_once_when_it_is_turned_to_and_its_costume_survives_a_restart()
    {
        // Index 1 is chapter 2, so page 1 stays incomplete. The save that follows is what lets the
        // photos outlast the relaunch further down.
        _game.LoadProgress(game => Array.Fill(game.m_PhotoInfo[1].m_bPhotoGet, true));
        CloudMgr.getInstance.GameData_Save();
        OpenAlbum();
        _game.Click("Page1");
        // Clicking the incomplete page 1 gives no costume, and page 2 earns nothing before it has
        // been turned to, although its photos are all there.
        Assert.Equal((0, GameMgr.DefaultSkin), (Achievements.UnlockedCount, Manager.m_strCurSkin));

        _game.Click("NextPage");
        _game.Until(() => _game.Find("AlbumCompleteEffect(Clone)") is not null, MoveFrames);
        _game.Click("Page2");
        Assert.True(Achievements.IsUnlocked(Achievement.Chapter2Photos));

        _game.Relaunch();
        _game.Wait();
        Assert.Equal("signaller", Manager.m_strCurSkin);
        Assert.True(_game["Page2"].Get<UIPhoto>().m_bSelected);
        // The page was completed before the restart, so its effect must not play a second time.
        Assert.Null(_game.Find("AlbumCompleteEffect(Clone)"));
    }

    [Fact]
    public void One_costume_is_worn_at_a_time_and_a_second_click_takes_it_off()
    {
        OpenAlbum();
        (int, string, string)[] clicks = [(1, "fox", "fox"), (9, "stargazer", "stargazer"), (0, "stargazer", "basic")];
        // Each case turns left, clicks a costume and names the one then worn. The last case turns
        // 0 pages and clicks the stargazer again, which brings back "basic" and leaves no photo
        // selected.
        foreach (var (turns, page, worn) in clicks)
        {
            _game.Press(Key.Left, turns);
            _game.Click($"PhotoList/{page}");
            Assert.Equal(worn, Manager.m_strCurSkin);
            Assert.Equal(
                worn == "basic" ? 0 : 1, _game.Engine.Scenes.FindAll<UIPhoto>().Count(photo => photo.m_bSelected));
        }
        Assert.False(_game["PreviousPage"].Get<GuiSprite>().Enabled);
        Assert.Equal(0, _game["Navigation"].Get<NavigationUI>().m_iCurPhoto);
    }

    [Fact]
    public void The_last_page_of_a_full_album_gives_the_achievement_for_all_of_them()
    {
        _game.LoadProgress(game => Array.ForEach(game.m_PhotoInfo, chapter => Array.Fill(chapter.m_bPhotoGet, true)));
        OpenAlbum();
        for (var turn = 1; turn < GameMgr.ChapterCount; turn++)
        {
            // The page that is open on arrival already counts, so turn 1 expects 1 achievement,
            // and each swipe adds one more. ChapterCount - 1 swipes reach the last page.
            Assert.Equal(turn, Achievements.UnlockedCount);
            _game.Swipe(-560);
        }
        Assert.True(Achievements.IsUnlocked(Achievement.AllPhotos));
    }

    [Fact]
    public void A_saved_game_that_arrives_late_completes_the_page_that_is_open()
    {
        OpenAlbum();
        // The photos arrive while the page is already open, so completing pages only when they are
        // turned to would fail here.
        _game.LoadProgress(game => Array.Fill(game.m_PhotoInfo[0].m_bPhotoGet, true));
        _game.Wait();
        Assert.True(Achievements.IsUnlocked(Achievement.Chapter1Photos));
    }

    [Fact]
    public void A_stored_costume_that_does_not_exist_does_not_flood_the_log()
    {
        _game.Engine.Settings.Set(SettingKeys.SkinName, "astronaut");
        _game.Relaunch();
        _game.Wait(MoveFrames);
        // One error for each worn costume is allowed over these 180 frames; an error logged every
        // frame would go far past that.
        Assert.InRange(_game.Errors.Count, 0, _game.Engine.Scenes.FindAll<WornCostume>().Count);
    }

    [Fact]
    public void Escape_closes_the_achievements_and_leaves_the_album_open()
    {
        OpenAlbum();
        // The achievements open over the album without changing the screen's status, so it is
        // IsOpen that tells whether they show.
        _game.Open("PhotoPanel/Achievements", PHOTO);
        Assert.True(AchievementsScreen.IsOpen);

        _game.Press(Key.Escape);
        Assert.Equal((false, PHOTO), (AchievementsScreen.IsOpen, Screen));
    }

    private void OpenAlbum() => _game.ToWorldMap().Open(MenuNames.AlbumButton, PHOTO);
}
