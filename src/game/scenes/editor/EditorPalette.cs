/*
 * Builds the editor's tool palette as a tree of scene objects. Build lays the buttons out in a
 * grid, and each button is made from one or more offers: a UI_Obj with a tool, a variant number
 * and a function that makes its picture. Button shows the first offer, and with several offers it
 * also gets a sub-palette in which Entry shows them one by one. The two switches and the portal
 * exit get buttons without a picture, apart from the grid. Whatever the shape, the DrawBtn sits on
 * the first child, because ButtonOf looks for it there.
 */
namespace WennasWay.Game;

/// <summary>The editor's tools, as a row of buttons that starts on its object.</summary>
internal static class EditorPalette
{
    /// <summary>
    /// The buttons stand 170 apart and are 146 wide, which leaves 24 between two plates, or 18
    /// between two rings, as a ring is 6 wider than its plate.
    /// </summary>
    private const float Spacing = 170;
    private const float ButtonSize = 146;
    private const float PictureSize = 104;
    /// <summary>
    /// Also the width of an entry's hit area, so neighbouring entries meet without a gap or an
    /// overlap.
    /// </summary>
    private const float EntrySpacing = 190;
    private const float SubPaletteY = 270;
    private const string Meadow = "Sprites/Chapter5/WennaBG";
    private const string Tiles = $"{Meadow}/block_chapter05_all";

    /// <summary>
    /// The first offer in a list matters: its tool and picture become those of the button itself. A
    /// null key leaves out the key cap, and a single offer leaves out the sub-palette.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Tools").With(
        new SceneObject("Buttons", new GridLayout(Spacing, 0)).With(
            Button(PaletteNames.Players, "1",
                Figure(EditorTool.Runner, Figures.Daughter), Figure(EditorTool.Guardian, Figures.Father),
                Figure(EditorTool.Goal, Figures.Goal, scale: 1.7f), Figure(EditorTool.Photo, Figures.Photo)),
            Button(PaletteNames.Boxes, "2",
                Offer(EditorTool.Box,
                    () => Fitted($"{Tiles}#{Engine.Current.Resources.Sheet(Tiles)[BoxTiles.Lone].Name}")),
                Drawn(EditorTool.HoldingBox, "crate"), Drawn(EditorTool.R_Box, "her_block"),
                Drawn(EditorTool.G_Box, "his_block")),
            Button(PaletteNames.Doors, "3",
                Drawn(EditorTool.R_Door, "door"), Figure(EditorTool.Portal, Figures.Portal, scale: 1.8f),
                Figure(EditorTool.TimeCapsule, Figures.TimeCapsule), Drawn(EditorTool.G_Door, "father_door")),
            Button(PaletteNames.Traps, null,
                Offer(EditorTool.Spike, () => Fitted("Sprites/Objects/Chapter5/WennaObj/spike_00")),
                Figure(EditorTool.Spring, Figures.Spring, y: -30)),
            Button(PaletteNames.MoveBox, null, Drawn(EditorTool.MoveOrder, "destination")),
            Button(PaletteNames.Texts, null, Drawn(EditorTool.Text, "text")),
            Button(PaletteNames.TopDecos, null,
                [.. Enumerable.Range(0, StageScenes.TopDecorations).Select(Decoration)]),
            Button(PaletteNames.Props, null, [.. Enumerable.Range(0, PropKinds.Count).Select(Prop)]),
            Button(PaletteNames.Eraser, "4", Drawn(null, "eraser"))),
        new SceneObject("SwitchUI").With(
            Hidden(PaletteNames.DaughterSwitch, EditorTool.R_Switch),
            Hidden(PaletteNames.FatherSwitch, EditorTool.G_Switch)),
        Hidden(PaletteNames.PortalExit, EditorTool.PortalExit));

    /// <summary>The button of a palette object, which chooses its tool.</summary>
    public static DrawBtn ButtonOf(string paletteObject) => Engine.Current.Scenes[paletteObject][0].Get<DrawBtn>();

    /// <summary>Children: the button, its icon, and for a group the sub-palette and the highlight.</summary>
    private static SceneObject Button(string name, string? key, params UI_Obj[] offers)
    {
        // The same ring goes to the DrawBtn and into the tree below the plate, so what the
        // component switches is what is drawn. It starts hidden.
        var ring = Ring().Inactive();
        var sprite = Ui.Sprite(
            name == PaletteNames.Eraser ? "Selector" : "BtnSprite", "plate", Color.Black.WithAlpha(0.07f), ButtonSize)
            .With(new HitArea(), new DrawBtn { Ring = ring })
            .With(ring);
        var icon = new SceneObject("Icon").With(offers[0].Icon!());
        // The plate must stay the first child, since ButtonOf takes child 0 and expects a DrawBtn
        // on it. The button gets a UI_Obj of its own that carries only the tool, as the offer
        // itself goes to an entry of the sub-palette.
        var button = new SceneObject(name, new UI_Obj { m_Object = offers[0].m_Object }).With(sprite, icon);

        // One offer needs no choice, so only a group gets the MapToolUIBtn, the two hidden panels
        // and the small arrow. The highlight builds a second ring because the first already
        // belongs to the plate.
        if (offers.Length > 1)
        {
            var subPalette = SubPalette(offers).Inactive();
            var highlight = Ui.Panel("Highlight", depth: 2).With(Ring()).Inactive();
            sprite.Add(new MapToolUIBtn { Icon = icon, SubPalette = subPalette, Highlight = highlight });
            button.With(subPalette, highlight, Ui.Sprite("More", "arrow_up", Palette.Green, 34).At(54, 56));
        }
        return key is null ? button : button.With(EditorBars.KeyCap(key, size: 48).At(-58, -54));
    }

    /// <summary>
    /// Entries stand at 0, 190, 380 and so on, and the card is centred on them. Four offers give a
    /// card 790 wide at x = 285, so it reaches from -110 to 680, 15 beyond the outer entries' hit
    /// areas on either side.
    /// </summary>
    private static SceneObject SubPalette(UI_Obj[] offers) => Ui.Panel("SubPalette", depth: 1).At(20, SubPaletteY)
        .With(Ui.Card("Card", offers.Length * EntrySpacing + 30, 250).At((offers.Length - 1) * EntrySpacing / 2, -20))
        .With(offers.Select((offer, i) => Entry(offer).At(i * EntrySpacing, 0)));

    private static SceneObject Entry(UI_Obj offer)
    {
        // An entry needs a tool. The eraser, whose tool is null, is a lone offer and so never gets
        // here.
        var tool = offer.m_Object!;
        // The entries of these two tools differ only in their variant, so the number serves as
        // caption and is added to the object's name, which keeps siblings apart. Other tools show
        // their translated name.
        var isVariant = tool == EditorTool.TopDeco || tool == EditorTool.InteractionProp;
        var caption = isVariant
            ? Ui.Label("Caption", $"{offer.m_iObjNum}", Palette.Ink, size: 40)
            : Ui.Localized("Caption", tool.NameKey, Palette.Ink, size: 40, width: EntrySpacing - 14);
        return new SceneObject(isVariant ? $"{tool.Name}{offer.m_iObjNum}" : tool.Name, offer)
            .With(new SceneObject("Hover", new HitArea(EntrySpacing, 290)), offer.Icon!(), caption.At(0, -102));
    }

    /// <summary>
    /// Has the same shape as a visible button, with a DrawBtn on the first child, so ButtonOf works
    /// on it too. It has no hit area and no picture.
    /// </summary>
    private static SceneObject Hidden(string name, EditorTool tool) =>
        new SceneObject(name, new UI_Obj { m_Object = tool }).With(new SceneObject("BtnSprite", new DrawBtn()));

    private static SceneObject Ring() => Ui.Sprite("Ring", "plate_outline", Palette.Coral, ButtonSize + 6);

    /// <summary>
    /// The picture is passed as a function because it is needed more than once: a group's first
    /// offer is drawn on the button and again in the sub-palette, and each place needs a scene
    /// object of its own.
    /// </summary>
    private static UI_Obj Offer(EditorTool? tool, Func<SceneObject> icon, int variant = 0) =>
        new() { m_Object = tool, m_iObjNum = variant, Icon = icon };

    private static UI_Obj Drawn(EditorTool? tool, string picture) => Offer(tool, () => Fitted(EditorArt.Path(picture)));

    /// <summary>
    /// The skeleton is made inside the function, so every picture has its own. The y shifts a
    /// figure whose origin is not at its middle.
    /// </summary>
    private static UI_Obj Figure(EditorTool tool, string skeleton, float scale = 2, float y = 0) =>
        Offer(tool, () => Posed(Pieces.Animated(skeleton, null, Layers.Object), scale, y));

    /// <summary>
    /// Variants count from 0 and are written with two digits: variant 3 loads the picture ending in
    /// "decoration_03".
    /// </summary>
    private static UI_Obj Decoration(int variant) =>
        Offer(EditorTool.TopDeco, () => Fitted($"{Meadow}/TopDeco/chapter05_block_decoration_{variant:00}"), variant);

    private static UI_Obj Prop(int variant) => Offer(EditorTool.InteractionProp, () => PropIcon(variant), variant);

    private static SceneObject PropIcon(int variant)
    {
        // A hanging prop is moved up and a standing one down, to bring its body to the middle of
        // the button. The bird has its own scale and offset and ignores the flag.
        var (figure, hangs) = EditorArt.Prop(variant);
        return variant == PropKinds.Bird
            ? Posed(figure, scale: 3, y: -35)
            : Posed(figure, scale: 0.75f, y: hangs ? 55 : -60);
    }

    /// <summary>
    /// The skeleton is measured in world units and the button in interface units, hence the extra
    /// factor on the scale.
    /// </summary>
    private static SceneObject Posed(Skeleton figure, float scale, float y) =>
        new SceneObject("Picture", figure, new RendererWidget()).Scaled(scale * Image.UnitsPerWorldUnit).At(0, y);

    /// <summary>A picture in its own proportions, as large as a button has room for.</summary>
    private static SceneObject Fitted(string path)
    {
        // The picture must exist, as a missing one would fail here on null.
        var size = Engine.Current.Resources.Picture(path)!.Bounds.Size;
        // The longer side becomes 104 and the other follows: 200 by 100 is multiplied by 0.52 and
        // becomes 104 by 52. A smaller picture is enlarged in the same way.
        size *= PictureSize / Math.Max(size.X, size.Y);
        return Ui.Sprite("Picture", path, width: size.X, height: size.Y);
    }
}
