/*
 * Assembles the scene in which a stage is edited, from the same parts as a played stage. Build
 * takes the common stage objects and passes the main camera through ForEditing on the way, then
 * adds the MapToolMgr, the paper with its grid and cursor, and the interface with bars and panels.
 * The names given here come from the constants of the managers, which ties the tree to them.
 */
namespace WennasWay.Game;

/// <summary>The scene "MapTool": a stage scene, with the editor's paper behind it and its interface in front.</summary>
internal static class EditorScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(StageLoader), new StageLoader { m_bMaptool = true }),
        StageScenes.Status(),
        .. StageScenes.Common(Setting.UserStage).Select(obj => obj.Name == Names.MainCamera ? ForEditing(obj) : obj),
        new SceneObject(Names.Editor, new MapToolMgr()),
        StageScenes.SingleAct(),
        new SceneObject(GridMgr.LimitName, Pieces.Trigger(1, 1)),
        new SceneObject(MapToolMgr.PaperName).With(Paper()),
        Ui.Root(
        [
            StageOverlay.Build(StageOverlay.Menu.None),
            new SceneObject(MapToolMgr.InterfaceName).With(EditorBars.Build()),
            EditorBars.PlayButton(),
            Ui.Panel(MiniButtons.GroupName, depth: EditorBars.Depth + 1),
            .. EditorPanels.Build(),
        ]),
    ];

    /// <summary>
    /// Changes the stage's own camera instead of adding another: its usual movement is switched off
    /// before MapToolCam joins it, so that the two do not both steer it. The backgrounds are
    /// hidden, which leaves the paper in view.
    /// </summary>
    private static SceneObject ForEditing(SceneObject camera)
    {
        camera.Get<CamMoveMgr>().Enabled = false;
        camera[Names.Backgrounds].Active = false;
        camera.Get<Camera>().Size = MapToolCam.ViewSize;
        camera.Get<Camera>().Background = Palette.Sand;
        return camera.With(new MapToolCam());
    }

    /// <summary>
    /// The backdrop is scaled by the grid's extent and so follows any change to the grid's size.
    /// </summary>
    private static SceneObject Paper() => new SceneObject(MapToolMgr.PaperPart).With(
        new SceneObject("Grids", new GridMgr()).With(
            new SceneObject("Sky", new SpriteRenderer(EditorArt.Path("backdrop")) { Layer = Layers.Backdrop })
                .Scaled(GridMgr.Extent.X, GridMgr.Extent.Y)),
        new SceneObject(MapToolMgr.CursorName, EditorMarks.Mark("cell_frame", Palette.Green.WithAlpha(0.6f))));
}
