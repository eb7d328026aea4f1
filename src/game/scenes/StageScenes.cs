using static WennasWay.Game.DeadLine;
using static WennasWay.Game.Pieces;

namespace WennasWay.Game;

/// <summary>The scenes in which a stage is played, and the parts that the editor shares with them.</summary>
internal static class StageScenes
{
    public const int TopDecorations = 8;

    private const int MidDecorations = 4;

    /// <summary>Just below the lowest view of her run.</summary>
    private const float KillHeight = -5.4f;

    public static void AddTo(Resources resources)
    {
        resources.AddScene(SceneNames.Loading, () => [new SceneObject(SceneNames.Loading, new Loading())]);
        resources.AddScene(SceneNames.Memory, () => [.. BuiltIn(Setting.Memory), .. Jelly()]);
        for (var chapter = 1; chapter <= GameMgr.ChapterCount; chapter++)
        {
            var setting = Setting.OfChapter(chapter);
            resources.AddScene(SceneNames.Chapter(chapter), () => BuiltIn(setting));
        }
        resources.AddScene(SceneNames.StagePlayer, UserStage);
    }

    /// <summary>
    /// The stage's status, which sets time going at its start. It starts before the loader, which stops time while
    /// the acts are read, except in a user stage, whose status needs the record that has just been read.
    /// </summary>
    public static SceneObject Status() => new(nameof(SceneStatus), new SceneStatus());

    /// <summary>Everything but the status and the loader, which come first, the acts and the GUI.</summary>
    public static IEnumerable<SceneObject> Common(Setting setting) =>
    [
        new SceneObject(nameof(SceneObjectPool), new SceneObjectPool
        {
            m_strChapterName = setting.Name,
            m_iLayer06Num = Backdrop.Variants,
            m_iLayer07Num = Backdrop.Variants,
            m_iLayer10Num = Backdrop.Variants,
            m_iTopDecoNum = TopDecorations,
            m_iMidDecoNum = MidDecorations,
        }),
        new SceneObject(nameof(EffectManager), new EffectManager()),
        new SceneObject(nameof(ColliderMgr), new ColliderMgr()),
        new SceneObject(ColliderMgr.GroupName),
        MainCamera(setting),
        KillLine(DEADLINE_POSITION.BOTTOM).At(0, KillHeight),
        KillLine(DEADLINE_POSITION.LEFT).At(-100, 0),
        SceneSounds.Music(setting.Music),
        SceneSounds.Ambience(setting.Ambience),
        SceneSounds.Effects(),
    ];

    /// <summary>"Objects" with the one act of a user stage or of the editor.</summary>
    public static SceneObject SingleAct() => new SceneObject(Names.Acts).With(Act.Empty(builtIn: false));

    private static IEnumerable<SceneObject> BuiltIn(Setting setting) =>
    [
        Status(),
        new SceneObject(nameof(StageLoader), new StageLoader()),
        .. Common(setting),
        new SceneObject(Names.Acts),
        .. MemoryPool.Kinds.Select(kind => new SceneObject(MemoryPool.HolderName(kind))),
        Ui.Root(StageOverlay.Build(StageOverlay.Menu.BuiltIn)),
    ];

    /// <summary>In the very first act, a jelly drops onto the wall as she runs under it.</summary>
    private static IEnumerable<SceneObject> Jelly() => GameMgr.getInstance.m_iCurChpt == 1
        ? [new SceneObject("Jelly", new DropOnApproach(SoftBodyTemplate.Path)).At(18.5f, 2.75f)]
        : [];

    private static IEnumerable<SceneObject> UserStage() =>
    [
        new SceneObject(nameof(StageLoader), new StageLoader { m_bStageLoader = true }),
        new SceneObject(nameof(StagePlayer), new StagePlayer()),
        Status(),
        .. Common(Setting.UserStage),
        SingleAct(),
        Ui.Root(StageOverlay.Build(StageOverlay.Menu.UserStage)),
    ];

    private static SceneObject MainCamera(Setting setting) =>
        new SceneObject(Names.MainCamera, new Camera { Size = CamMoveMgr.RunSize }, Trigger(1, 1), new CamMoveMgr())
        .With(
            Backdrop.Build(setting),
            new SceneObject(Names.FatherCameraHolder)
                .With(new SceneObject(Names.FatherCamera, new Camera()).Inactive()),
            Tracker(),
            new SceneObject(Names.FadeSprite,
                new RectRenderer(30, 20) { Color = Color.Black.WithAlpha(0), Layer = Layers.Screen, Order = 3 }));

    private static SceneObject Tracker()
    {
        var arrow = TrackerPart("Arrow", "tracker_arrow", order: 0);
        var portrait =
            new SceneObject("Portrait", Animated(Figures.Daughter, "idle", Layers.Screen, order: 2)).Scaled(0.84f);
        var marker = TrackerPart("Marker", "tracker_bubble", order: 1).Inactive().With(arrow, portrait);
        return new SceneObject(Names.Tracker, new WennaTracker { Marker = marker, Arrow = arrow, Portrait = portrait })
            .With(marker);
    }

    private static SceneObject TrackerPart(string name, string picture, int order) =>
        new(name, new SpriteRenderer($"{CharacterTemplates.Sheet}#{picture}") { Layer = Layers.Screen, Order = order });

    private static SceneObject KillLine(DEADLINE_POSITION side) =>
        new("DeadLine", Trigger(0.2f, 0.2f), new DeadLine { m_deadLinePos = side });
}
