using static WennasWay.Game.Pieces;

namespace WennasWay.Game;

/// <summary>The ground, and what dresses it. The pictures come from the chapter's art when they are placed.</summary>
internal static class SceneryTemplates
{
    public static SceneObject Box() =>
        new SceneObject("Box",
            new SpriteRenderer { Layer = Layers.Ground, Order = 1 }, new Background(), new ColliderChker())
        .With(
            new SceneObject(Names.BoxBorder).Inactive(),
            Decoration(Names.MidDeco, Layers.Ground, order: 2).At(0, -0.06f));

    public static SceneObject Floor() =>
        new("Floor", new SpriteRenderer { Layer = Layers.Ground }, new Background { m_bBox = true });

    public static SceneObject TopDeco() => Decoration("TopDeco", Layers.Scenery, order: 0);

    public static SceneObject NumberLabel() =>
        new("DecoNum", new WorldText { FontSize = 0.3f, Layer = Layers.FrontObj });

    public static SceneObject Prop() =>
        new("InteractionProp",
            new Skeleton { Layer = Layers.Scenery, Order = 1 },
            Trigger(0.8f, 1.5f),
            new AudioSource { Range = Earshot },
            new InteractionProp());

    public static SceneObject StartVehicle()
    {
        var outside = new SceneObject("Outside",
            Animated("transport/shop_atlas/Shop_out", "idle", Layers.Scenery, order: 2));
        var van =
            new SceneObject("Van", Animated("transport/van_atlas/Van", "idle", Layers.Scenery, order: 3)).Inactive();
        return new SceneObject("StartVehicle",
                Animated("transport/shop_atlas/Shop_in", "idle", Layers.Scenery, order: 1),
                new AudioSource { Loop = true, Range = Earshot },
                new StartVehicle { Outside = outside, ParcelVan = van })
            .With(outside, van);
    }

    public static SceneObject HomeInside() =>
        new("Home_in", new SpriteRenderer("Sprites/Objects/home_in") { Layer = Layers.Scenery, Order = 1 });

    public static SceneObject TextAnchor() => new("TextFloat_Pos", new TextFloat_Pos());

    // She runs on while a line fades in, so it stands a little ahead of its mark. The mist behind it is all that sets
    // it off: a stroke under it would underline whichever word stood above the stroke.
    public static SceneObject TextLabel() => new SceneObject("TextFloat_UI", new WorldFollower()).With(
        Ui.Panel("Text", alpha: 0).At(150, 0).With(new TextFloat_UI()).With(
            Ui.Localized(TextFloat_UI.LabelName, "", Color.White, size: 84, width: 1450, pivot: Pivots.Bottom)
                .At(0, -40)
                .With(new GuiSprite { Sheet = Ui.LogoSheet, Enabled = false }),
            new SceneObject("Mist", new GuiSprite { Sheet = Ui.Sheet, SpriteName = "mist", Depth = -1 })
                .With(new TextMist())));

    /// <summary>The line of a label that <see cref="TextLabel"/> built: its first child carries it.</summary>
    public static TextFloat_UI LineOf(SceneObject label) => label[0].Get<TextFloat_UI>();

    private static SceneObject Decoration(string name, SortingLayer layer, int order) =>
        new(name,
            new SpriteRenderer { Layer = layer, Order = order }, new BoxDeco(), new Background { m_bDeco = true });
}
