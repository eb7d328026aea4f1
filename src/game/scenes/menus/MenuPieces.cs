namespace WennasWay.Game;

/// <summary>What several of the menus' screens are made of.</summary>
internal static class MenuPieces
{
    public const string Art = "Sprites/Menu/";

    /// <summary>The depth of the corner buttons, which lie over every screen.</summary>
    public const int ButtonDepth = 100;

    /// <summary>How wide a character is in the world.</summary>
    private const float CharacterWidth = 0.44f;

    private const float SceneryFadeSeconds = 0.6f;

    public static IEnumerable<int> Chapters => Enumerable.Range(1, GameMgr.ChapterCount);
    public static IEnumerable<int> Stages => Enumerable.Range(1, GameMgr.StagesPerChapter);

    public static IEnumerable<SceneObject> CameraAndSound() =>
    [
        new SceneObject(Names.MainCamera, new Camera { Background = Palette.Sand }),
        SceneSounds.MenuMusic(),
        SceneSounds.Effects(),
    ];

    /// <summary>Child 0 is the world map, and children 1 to 5 are the chapters' places.</summary>
    public static SceneObject Scenery() => new SceneObject(MenuNames.Background)
        .With(Backdrop("WorldMap", from: 1, to: 0))
        .With(Chapters.Select(chapter => Backdrop($"Stages{chapter}", from: 0, to: 1)));

    /// <summary>The world map of a <see cref="Scenery"/>.</summary>
    public static SceneObject WorldMapOf(SceneObject scenery) => scenery[0];

    /// <summary>A chapter's place in a <see cref="Scenery"/>.</summary>
    public static SceneObject PlaceOf(SceneObject scenery, int chapter) => scenery[chapter];

    public static SceneObject Logo() =>
        new("Picture", new GuiSprite { Sheet = Ui.LogoSheet }, new SpriteLocalizer(TextKeys.Logo));

    public static SceneObject BackButton(Component behaviour) =>
        Ui.IconButton(MenuNames.BackButton, "back", behaviour).At(-Ui.CornerX, Ui.CornerY);

    /// <summary>A panel that shows until its tween is played forward. "TweenActivate" passes it by.</summary>
    public static SceneObject Hiding(string name) =>
        Ui.Panel(name).With(new AlphaTween { From = 1, To = 0, Duration = 0.25f });

    /// <summary>A screen that fades in and swells into place.</summary>
    public static SceneObject Screen(string name) =>
        Ui.FadingPanel(name, seconds: 0.25f).With(new ScaleTween { From = 0.94f, Duration = 0.25f, Ease = Ease.Out });

    public static SceneObject Heading(string key, float y) =>
        Ui.Localized("Heading", key, Palette.Green, Ui.TitleSize, width: 1300).At(0, y);

    public static SceneObject Character(string name, string skeleton, float width, string? skin = null) =>
        new SceneObject(name, new RendererWidget())
            .With(new Skeleton
            {
                DataPath = Figures.PathOf(skeleton),
                Skin = skin,
                InitialAnimation = "idle",
                Loop = true,
            })
            .Scaled(width / CharacterWidth);

    public static SceneObject Emblem(string picture, float width) =>
        Ui.Sprite("Emblem", $"{Art}Emblems#{picture}", width: width);

    /// <summary>A cursor's picture, which nods towards what it points at: to the right, unless it is turned.</summary>
    public static SceneObject Pointer(float width = 70) => Ui.Sprite("Picture", "cursor", width: width)
        .With(new PositionTween
        {
            From = new(-width / 2, 0),
            To = new(-width / 4, 0),
            Duration = 0.45f,
            Ease = Ease.InOut,
            PingPong = true,
            Enabled = true,
        });

    /// <summary>Shows the first in the PC edition and the second on a phone.</summary>
    public static SceneObject Variants(SceneObject pc, SceneObject? phone = null) =>
        new SceneObject(MenuNames.Variants, new PC_Mobile_Swapper()).With(pc, phone ?? new SceneObject("Nothing"));

    /// <summary>
    /// The two children of <see cref="Variants"/>: the PC edition's, which has "PC" in its name (the first child if
    /// none has), and the other one, the phone's.
    /// </summary>
    public static (SceneObject Pc, SceneObject Phone) VariantsOf(SceneObject variants)
    {
        var pc = variants.Children.Index().FirstOrDefault(child => child.Item.Name.Contains("PC")).Index;
        return (variants[pc], variants[1 - pc]);
    }

    private static SceneObject Backdrop(string picture, float from, float to) =>
        Ui.Sprite(picture, Art + picture, Color.White.WithAlpha(from))
            .With(new AlphaTween { From = from, To = to, Duration = SceneryFadeSeconds, Ease = Ease.InOut },
                new TweenActivator());
}
