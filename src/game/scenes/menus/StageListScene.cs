/*
 * Builds the stage list: a scrolling strip with a page for each chapter, over the menu scenery,
 * and a back button to the main scene. Build makes the pages first, since SelectStageScene and the
 * scrolling panel both need them. Page lays out a card with its heading, and Stage places the
 * buttons on it in a grid.
 */
namespace WennasWay.Game;

/// <summary>The scene "SelectStage": a strip of five pages, each with a chapter's stages.</summary>
internal static class StageListScene
{
    private const float PageWidth = 1500;
    private const float PageHeight = 1240;
    private const int Columns = 3;

    public static IEnumerable<SceneObject> Build()
    {
        // Made into a list so that the scene component and the panel get the same objects; a lazy
        // query would build the pages twice.
        List<SceneObject> pages = [.. MenuPieces.Chapters.Select(Page)];
        return
        [
            new SceneObject(nameof(SelectStageScene), new MainScreen(), new SelectStageScene { Pages = pages }),
            .. MenuPieces.CameraAndSound(),
            Ui.Root(
                MenuPieces.Scenery(),
                Ui.Panel(MenuNames.Scroll)
                    .With(new ScrollView(), new SpringMover(), new Centring(),
                        new HitArea(10 * GuiRoot.Width, GuiRoot.Height))
                    .With(pages),
                MenuPieces.BackButton(new LoadSceneBtn(SceneNames.Main))
                    .With(new Panel { Depth = MenuPieces.ButtonDepth })),
        ];
    }

    /// <summary>
    /// Chapter 1 stands at x = 0 and chapter 3 two spacings to the right.
    /// </summary>
    private static SceneObject Page(int chapter) =>
        new SceneObject(MenuNames.Chapter(chapter)).At((chapter - 1) * SelectStageScene.PageSpacing, -70)
            .With(
                Ui.Card(SelectStageScene.PageCard, PageWidth, PageHeight).With(new HitArea(PageWidth, PageHeight)),
                MenuPieces.Emblem($"chapter{chapter}", 220).At(-540, 440),
                Ui.Localized("Number", TextKeys.ChapterNumber(chapter), Palette.Coral, Ui.SmallSize, width: 1000,
                    pivot: Pivots.Left).At(-380, 505),
                Ui.Localized("Title", TextKeys.ChapterTitle(chapter), Palette.Green, 116, width: 1040,
                    pivot: Pivots.Left).At(-380, 405))
            .With(MenuPieces.Stages.Select(stage => Stage(chapter, stage)));

    private static SceneObject Stage(int chapter, int stage)
    {
        // Stages count from 1, hence the subtraction. Stage 5 gives row 1, column 1, and so x = 0,
        // y = -340. The column - 1 below centres three columns only, so it must change along with
        // Columns.
        var (row, column) = Math.DivRem(stage - 1, Columns);
        var caption = new SceneObject("Caption").With(
            Ui.Label("Number", $"{stage}", Palette.Cream, 150).At(0, 70),
            Ui.Label("Title", "", Palette.Cream, 48, width: 340, height: 130).At(0, -90)
                .With(new StageTitle(chapter, stage)));
        return new SceneObject(MenuNames.Stage(stage)).At(450 * (column - 1), 80 - 420 * row).With(
            Ui.Sprite("Button", "button_stage_locked").Clickable()
                .With(new SelStageBtn(chapter, stage) { Caption = caption }).With(caption));
    }
}
