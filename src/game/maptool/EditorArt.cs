namespace WennasWay.Game;

/// <summary>The pictures and pieces that the editor and the map list share.</summary>
internal static class EditorArt
{
    public static string Path(string picture) => $"Sprites/Editor#{picture}";

    /// <summary>The figure of a prop as the player's stages have it, and whether it hangs from the ceiling.</summary>
    public static (Skeleton Figure, bool Hangs) Prop(int variant)
    {
        var (name, hangs) = variant switch
        {
            PropKinds.Bird => ("bird/Bird", false),
            PropKinds.StreetLight or PropKinds.HangingStreetLight =>
                ("street_light/Street_light", variant == PropKinds.HangingStreetLight),
            _ => ("traffic_light/Traffic_light", variant == PropKinds.HangingTrafficLight),
        };
        var figure = Pieces.Animated($"CH01_object/{name}", InteractionProp.Idle, Layers.Scenery);
        figure.Skin = hangs ? "wenna_02" : "wenna_01";
        return (figure, hangs);
    }

    /// <summary>A coloured disc with a cream icon.</summary>
    public static SceneObject RoundButton(string name, string icon, Component action, Color color, float size)
    {
        var button = Ui.IconButton(name, icon, action, size);
        button.Get<GuiSprite>().Color = color;
        Ui.IconOf(button).Get<GuiSprite>().Color = Palette.Cream;
        return button;
    }
}
