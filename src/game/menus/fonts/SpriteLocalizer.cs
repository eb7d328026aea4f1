namespace WennasWay.Game;

/// <summary>Shows the picture that a key names in the current language, at the menus' scale.</summary>
public sealed class SpriteLocalizer(string key) : Localizer(key)
{
    private const float CreditScale = 0.6f;
    private const float MenuScale = 0.45f;
    private const string JapaneseTitle = "WW_title_JPN";
    private const float JapaneseTitleScale = 1.3f;

    protected override void Show(string value)
    {
        var sprite = Get<GuiSprite>();
        sprite.SpriteName = value;
        sprite.Size = default;
        Object.Scaled(Object.Parent?.Name.Contains("Credit") == true ? CreditScale : MenuScale);
        if (value == JapaneseTitle)
            sprite.Size = Vector2.Truncate(sprite.Area.Size * JapaneseTitleScale);
    }
}
