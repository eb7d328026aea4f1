namespace WennasWay.Game;

/// <summary>The keys of the texts that name chapters and stages, wherever they are shown.</summary>
public static class TextKeys
{
    public static string ChapterTitle(int chapter) => $"Chpt{chapter}";

    public static string ChapterNumber(int chapter) => $"ChapterNumber{chapter}";

    public static string StageTitle(int chapter, int stage) => $"Title{chapter}-{stage}";
}
