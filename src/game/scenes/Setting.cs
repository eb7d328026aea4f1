namespace WennasWay.Game;

/// <summary>Where a stage scene is set: the place that its backdrop, weather and sounds belong to.</summary>
/// <param name="Name">Scenes of the same name share their art.</param>
/// <param name="Chapter">Null in the sketchbook of the memories.</param>
internal sealed record Setting(string Name, int? Chapter)
{
    public static Setting Memory { get; } = new("Memory1", null);
    public static Setting UserStage { get; } = new("UserStage", GameMgr.ChapterCount);

    /// <summary>The start of the path of each layer in her look.</summary>
    public string LayerPrefix => Chapter is null
        ? "Sprites/Memory1/memory01_layer"
        : $"Sprites/Chapter{Chapter}/WennaBG/chapter0{Chapter}_layer";

    public string Music => "Sounds/Music/" + (Chapter is null ? "memory" : IsFinale ? "finale" : $"chapter{Chapter}");
    public string Ambience => Chapter is null ? "Sounds/Memory1/amb" : $"Sounds/Chapter{Chapter}/amb";

    private bool IsFinale =>
        this == OfChapter(GameMgr.ChapterCount) && GameMgr.getInstance.m_iCurStage == GameMgr.StagesPerChapter;

    public static Setting OfChapter(int chapter) => new($"Chapter{chapter}", chapter);
}
