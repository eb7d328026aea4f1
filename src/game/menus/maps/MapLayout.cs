namespace WennasWay.Game;

/// <summary>Where things stand along the road: on the world map, and zoomed in on the stage map.</summary>
public static class MapLayout
{
    public const float Zoom = 4;

    /// <summary>The seconds between choosing a chapter and the zoom.</summary>
    public const float ZoomDelay = 0.5f;

    public const float FirstChapterX = -900;
    public const float ChapterSpacing = 450;
    public const float ZoomedSpacing = ChapterSpacing * Zoom;

    private const float FirstStageX = -645;
    private const float StageSpacing = 250;

    /// <summary>Where the chosen chapter's button stands on the stage map.</summary>
    public static Vector2 CarouselCentre => new(FirstChapterX, 0);

    public static float ChapterX(int chapter) => FirstChapterX + ChapterSpacing * (chapter - 1);

    /// <summary>Where a chapter's button stands on the stage map of the chosen one.</summary>
    public static float ZoomedX(int chapter, int chosen) => FirstChapterX + ZoomedSpacing * (chapter - chosen);

    /// <summary>Where the road's middle stands on the stage map of the chosen chapter.</summary>
    public static float RoadX(int chosen) => -Zoom * ChapterX(chosen);

    public static float StageX(int stage) => FirstStageX + StageSpacing * (stage - 1);
}
