namespace WennasWay.Game;

/// <summary>
/// The pieces that every screen is built from. Lengths are GUI units: the view is 2731 x 1536, centred on (0, 0).
/// </summary>
public static class Ui
{
    /// <summary>Plates and icons. They are white, to be tinted; an icon is 100 units across.</summary>
    public const string Sheet = "Sprites/Gui";

    /// <summary>The game's title in each language; the key "Logo" names the current one.</summary>
    public const string LogoSheet = "Sprites/Menu/Logos";

    public const float TitleSize = 130;
    public const float TextSize = 76;
    public const float SmallSize = 54;
    public const float IconButtonSize = 170;

    /// <summary>Where the centre of the button in the top right corner stands; mirror it for the others.</summary>
    public const float CornerX = 1190;
    public const float CornerY = 610;

    private const float PlateBorder = 60;
    private const float ShadowDrop = 10;
    private const float IconShare = 0.58f;

    private const string IconName = "Icon", CaptionName = "Label";

    /// <summary>"UI Root", with its camera as child 0.</summary>
    public static SceneObject Root(params IEnumerable<SceneObject> children) => GuiRoot.Build().With(children);

    /// <summary>A group that fades as one. Its depth adds to that of the panel above it.</summary>
    public static SceneObject Panel(string name, float alpha = 1, int depth = 0) =>
        new(name, new Panel { Alpha = alpha, Depth = depth });

    /// <summary>A panel that "TweenActivate" fades between two alphas. It begins at the first.</summary>
    public static SceneObject FadingPanel(
        string name, float from = 0, float to = 1, float seconds = 0.3f, int depth = 0) =>
        Panel(name, from, depth)
            .With(new AlphaTween { From = from, To = to, Duration = seconds }, new TweenActivator());

    /// <summary>
    /// Text in the font of the language. It shrinks to <paramref name="width"/>; given a height, it wraps first.
    /// </summary>
    public static SceneObject Label(
        string name, string text, Color color, float size = TextSize,
        float width = 0, float height = 0, Vector2? pivot = null) =>
        new(name,
            new Label
            {
                Text = text,
                Color = color,
                FontSize = size,
                Size = new(width, height),
                Wraps = height > 0,
                Pivot = pivot ?? Pivots.Centre,
            },
            new LabelFont());

    /// <summary>A <see cref="Label"/> that shows a key's text in the current language.</summary>
    public static SceneObject Localized(
        string name, string key, Color color, float size = TextSize,
        float width = 0, float height = 0, Vector2? pivot = null) =>
        Label(name, "", color, size, width, height, pivot).With(new Localizer(key));

    /// <summary>
    /// A picture of <see cref="Sheet"/> by name, or any other by path; at its own size unless one is given.
    /// </summary>
    public static SceneObject Sprite(
        string name, string picture, Color? color = null, float width = 0, float? height = null) =>
        new(name, new GuiSprite
        {
            Sheet = Sheet,
            SpriteName = picture,
            Color = color ?? Color.White,
            Size = new(width, height ?? width),
        });

    /// <summary>A rectangle with rounded corners.</summary>
    public static SceneObject Plate(string name, Color color, float width, float height, string picture = "plate") =>
        new(name, new GuiSprite
        {
            Sheet = Sheet,
            SpriteName = picture,
            Border = PlateBorder,
            Color = color,
            Size = new(width, height),
        });

    /// <summary>A sheet of cream paper with a shadow under it.</summary>
    public static SceneObject Card(string name, float width, float height) => new SceneObject(name).With(
        Plate("Shadow", Palette.Shadow, width, height).At(0, -2 * ShadowDrop),
        Plate("Paper", Palette.Cream, width, height));

    /// <summary>Plain colour over the whole view.</summary>
    public static SceneObject Cover(string name, Color color) =>
        Sprite(name, "", color, 2 * GuiRoot.Width, 2 * GuiRoot.Height);

    /// <summary>
    /// Makes an object clickable over its sprite, or over the size given, with the usual give when pressed.
    /// </summary>
    public static SceneObject Clickable(this SceneObject obj, float width = 0, float? height = null) =>
        obj.With(new HitArea(width, height ?? width), new PressScale());

    /// <summary>A round button. The object has the disc, the hit area and the behaviour; a child is the icon.</summary>
    public static SceneObject IconButton(string name, string icon, Component behaviour, float size = IconButtonSize) =>
        Sprite(name, "button_round", Palette.Cream, size).Clickable().With(behaviour)
            .With(Sprite(IconName, icon, Palette.Green, size * IconShare));

    /// <summary>The icon of an <see cref="IconButton"/>.</summary>
    public static SceneObject IconOf(SceneObject button) => button[IconName];

    /// <summary>
    /// A long button. The object has the plate, the hit area and the behaviour; a child is the caption.
    /// </summary>
    public static SceneObject TextButton(
        string name, string key, Component behaviour, float width = 620, float height = 150, Color? color = null) =>
        Plate(name, color ?? Palette.Green, width, height).Clickable().With(behaviour)
            .With(Localized(
                CaptionName, key, Palette.Cream, Math.Min(TextSize, height / 2), width - 1.5f * PlateBorder));

    /// <summary>The caption of a <see cref="TextButton"/>.</summary>
    public static Label CaptionOf(SceneObject button) => button[CaptionName].Get<Label>();
}
