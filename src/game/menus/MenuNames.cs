namespace WennasWay.Game;

/// <summary>The names of the menus' objects that are looked up while the game runs.</summary>
public static class MenuNames
{
    public const string Background = "Background";
    public const string MainPanel = "MainPanel";
    public const string SideButtonsPanel = "SideButtonsPanel";
    public const string CharacterPanel = "CharacterPanel";
    public const string CharacterSymbolPanel = "CharacterSymbolPanel";
    public const string ChptPanel = "ChptPanel";
    public const string OptionPanel = "OptionPanel";
    public const string CreditPanel = "CreditPanel";
    public const string LanguagePanel = "LanguagePanel";
    public const string PhotoPanel = "PhotoPanel";
    public const string ReallyQuitPanel = "ReallyQuitPanel";
    public const string ControlPanel = "ControlPanel";
    public const string FadePanel = "FadePanel";
    public const string Logo = "Logo";

    /// <summary>The buttons of both maps.</summary>
    public const string ButtonsPanel = "ButtonsPanel";

    /// <summary>Those of them that only the world map has.</summary>
    public const string WorldButtons = "WorldButtons";

    public const string BackButton = "LeftTop_Mobile";
    public const string AlbumButton = "LeftBottom";
    public const string OptionButton = "RightTop";
    public const string SnsButtons = "SnsButtons";

    /// <summary>The share button that leads nowhere yet, which the main scene hides.</summary>
    public const string HomeLink = "Home";

    public const string Confirm = "Confirm";

    /// <summary>Holds the PC edition's and the phone's variant of something.</summary>
    public const string Variants = "Variants";

    public const string Scroll = "Scroll";
    public const string ChptLine = "ChptLine";
    public const string Chapters = "Chapters";
    public const string Stages = "Stages";
    public const string PhotoList = "PhotoList";

    /// <summary>The marker of the journey's end, beyond the last chapter.</summary>
    public const string Home = "6-";

    public static string Chapter(int chapter) => $"{chapter}-";

    public static string Stage(int stage) => $"{stage:00}";
}
