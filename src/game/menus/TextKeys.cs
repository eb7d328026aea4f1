namespace WennasWay.Game;

/// <summary>The keys of the texts that name the game, its chapters and its stages, wherever they are shown.</summary>
public static class TextKeys
{
    /// <summary>Its text is the name of a picture in <see cref="Ui.LogoSheet"/>.</summary>
    public const string Logo = "Logo";

    /// <summary>The key of a text's wording in the PC edition, where it differs from the phone's.</summary>
    public static string OnPc(string key) => $"{key}_PC";

    public static string ChapterTitle(int chapter) => $"Chpt{chapter}";

    public static string ChapterNumber(int chapter) => $"ChapterNumber{chapter}";

    public static string StageTitle(int chapter, int stage) => $"Title{chapter}-{stage}";
}
