/*
 * Checks the world map, the stage maps and the stage list: what they show as open, which stage a
 * click loads and where the player comes back to. Most tests first set the opened chapter and
 * stage with LoadProgress, whose broadcast makes the maps take up the change, and only then move
 * through the screens. ReachLoading compares the chapter, stage and scene name held by the
 * manager, so loading the wrong stage fails there.
 */
using static WennasWay.Game.MainUIStatus;
using static WennasWay.Tests.Game.MenuPlay;

namespace WennasWay.Tests.Game;

public sealed class MapTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_launch_reaches_the_first_stage_and_no_other_by_pointer_alone()
    {
        _game.Open("Prompt", WORLD);
        _game.Open("Chapters/1-", STAGE);
        // Stage 2 is still closed on a first launch, so after 180 frames, longer than any move,
        // the click must not have left the menu.
        _game.Click("1-/Stages/02");
        _game.Wait(MoveFrames);
        Assert.Equal(SceneNames.Main, _game.Scene);

        _game.Click("1-/Stages/01");
        _game.ReachStage(chapter: 1, stage: 1);
    }

    [Fact]
    public void A_second_tap_during_the_fade_to_a_stage_changes_nothing()
    {
        _game.LoadProgress(game => game.m_iOpenedStage = 2);
        _game.ToWorldMap().Open("Chapters/1-", STAGE);
        _game.Click("1-/Stages/02");
        // After 0.8 seconds the fade covers the view completely. The tap on stage 1 comes too
        // late, and stage 2 must still be the one that loads.
        _game.Run(seconds: 0.8);
        _game.Click("1-/Stages/01");
        Assert.Equal(1, _game[MenuNames.FadePanel].Get<Panel>().Alpha);
        _game.ReachLoading(chapter: 1, stage: 2);
    }

    [Fact]
    public void She_wears_her_costume_in_a_stage_and_leaving_it_returns_to_its_chapters_map()
    {
        _game.LoadProgress(game => game.m_iOpenedStage = 2);
        // With all photos of chapter 1 the first page can give its costume, which the skeleton in
        // the stage must then wear as "conductor".
        _game.LoadProgress(game => Array.Fill(game.m_PhotoInfo[0].m_bPhotoGet, true));
        _game.ToWorldMap().Open(MenuNames.AlbumButton, PHOTO);
        _game.Click("Page1");
        _game.Open(MenuNames.BackButton, WORLD);
        _game.Open("Chapters/1-", STAGE);
        _game.Click("1-/Stages/02");
        _game.ReachStage(chapter: 1, stage: 2);
        Assert.Contains(_game.Engine.Scenes.FindAll<Skeleton>(), skeleton => skeleton.Skin == "conductor");

        _game.StartAndPause();
        _game.Click("Buttons/Exit");
        _game.ReturnToStageMap();
        Assert.Equal(1, _game["1-/Heading"].Get<Panel>().Alpha);
    }

    /// <summary>
    /// A chapter has six stages, so chapter 3, stage 4 opens 2 * 6 + 4 = 16 of the 30. The locks
    /// are 6 minus the chapter, here 3; the one left at chapter 5 goes when everything is cleared.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 1, 5)]
    [InlineData(3, 4, false, 16, 3)]
    [InlineData(5, 6, false, 30, 1)]
    [InlineData(5, 6, true, 30, 0)]
    public void The_maps_show_what_is_open(int chapter, int stage, bool allClear, int openStages, int locks)
    {
        // This is set before the progress is loaded, so that the broadcast finds both values in
        // place when the maps are refreshed.
        _game.Engine.Settings.Set(SettingKeys.AllClear, allClear ? 1 : 0);
        _game.LoadProgress(game => (game.m_iOpenedChpt, game.m_iOpenedStage) = (chapter, stage));

        var scenes = _game.Engine.Scenes;
        Assert.Equal(
            Enumerable.Range(0, 30).Select(i => i < openStages),
            scenes.FindAll<StageButton>().Select(button => button.IsOpen));
        Assert.Equal(locks, scenes.FindAll<GuiSprite>().Count(
            sprite => sprite is { SpriteName: "chapter_lock", Enabled: true }));
    }

    [Fact]
    public void After_the_carousel_has_moved_the_clicked_stage_loads_even_if_the_options_came_between()
    {
        _game.LoadProgress(game => (game.m_iOpenedChpt, game.m_iOpenedStage) = (2, 3));
        _game.ToWorldMap().Open("Chapters/3-", STAGE);
        // The finger moves right, which brings chapter 2 back from chapter 3. Visiting the options
        // must not undo that, or the click below would miss chapter 2's stage.
        _game.Swipe(700);
        _game.Open(MenuNames.OptionButton, OPTION);
        _game.Open(MenuNames.BackButton, STAGE);

        _game.Click("2-/Stages/03");
        _game.ReachLoading(chapter: 2, stage: 3);
    }

    [Fact]
    public void The_world_map_is_as_it_was_after_the_carousel_has_moved()
    {
        // Each call reads the positions anew into a list of its own, so "before" keeps the old
        // places while the carousel moves the chapters.
        var places = () => _game[MenuNames.Chapters].Children.Select(chapter => chapter.Position).ToList();
        _game.ToWorldMap();
        var before = places();

        _game.Open("Chapters/4-", STAGE);
        _game.Swipe(-700);
        _game.Open(MenuNames.BackButton, WORLD);

        Assert.Equal(before, places());
        // Of the six background pictures only the first may show again on the world map, however
        // far the carousel has turned.
        Assert.Equal(
            [1, 0, 0, 0, 0, 0], _game[MenuNames.Background].Children.Select(picture => picture.Get<GuiSprite>().Alpha));
    }

    [Fact]
    public void The_stage_list_offers_only_opened_stages_and_leads_back_to_the_map_of_its_chapter()
    {
        _game.LoadProgress(game => (game.m_iOpenedChpt, game.m_iOpenedStage) = (2, 2));
        _game.ToWorldMap().Open(MenuNames.OptionButton, OPTION);
        _game.Click("SelectStage");
        _game.Click(1260, 130);
        _game.Run(seconds: 1);
        _game.Tap(Key.Escape);
        _game.Reach(STAGE);
        // The options were opened from the world map, yet leaving the list leads to the stage map
        // of chapter 2, the furthest one opened.
        Assert.Equal(2, Manager.m_iCurChpt);

        _game.Open(MenuNames.OptionButton, OPTION);
        _game.Click("SelectStage");
        // Stage 3 is not open yet, so this click must do nothing and leave the list usable for the
        // click on stage 2.
        _game.Click("2-/03");
        _game.Run(seconds: 1);
        _game.Click("2-/02");
        _game.ReachLoading(chapter: 2, stage: 2);
    }
}
