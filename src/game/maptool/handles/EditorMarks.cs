/*
 * Decorates placed objects for editing, by adding components and children and leaving their saved
 * data alone. AddPreview draws a faint picture for decorations and props. AddForEditing works from
 * the tag's object id and, for boxes and their like, from whether a border child exists; the
 * handles it adds later show those borders on selection.
 */
namespace WennasWay.Game;

/// <summary>
/// What the editor adds to the objects that the game itself is made of: handles, borders, lines and previews.
/// </summary>
internal static class EditorMarks
{
    private const float PreviewAlpha = 0.6f;
    private const float LineAlpha = 0.45f;

    /// <summary>In the editor a decoration or prop is only a number. A faint picture shows what it will be.</summary>
    public static void AddPreview(SceneObject obj)
    {
        var faint = Color.White.WithAlpha(PreviewAlpha);
        // A number outside the list yields null, so such a decoration gets no preview instead of
        // an exception.
        if (obj.TryGet<BoxDeco>() is { } deco
            && SceneObjectPool.getInstance.m_wenna_listTopDeco.ElementAtOrDefault(deco.m_iTopDecoIdx) is { } picture)
        {
            var sprite = new SpriteRenderer { Picture = picture, Color = faint, Layer = Layers.Scenery };
            obj.With(new SceneObject("Preview", sprite).At(0, BoxDeco.LiftOf(picture)));
        }
        else if (obj.TryGet<InteractionProp>() is { } prop)
        {
            var (figure, hangs) = EditorArt.Prop(prop.m_iPropIdx);
            figure.Color = faint;
            // A hanging figure starts at the cell's top edge, a standing one at its bottom edge.
            obj.With(new SceneObject("Preview", figure).At(0, (hangs ? 1 : -1) * StageGrid.HalfCell));
        }
    }

    public static void AddForEditing(IndexTag tag)
    {
        var obj = tag.m_Object;
        switch (tag.m_objID)
        {
            // Kinematic bodies are not moved by gravity or collisions, so the characters stay
            // where they are placed.
            case OBJECT_ID.RUNNER or OBJECT_ID.GUARDIAN:
                obj.Get<Body>().IsKinematic = true;
                obj.Get<TrailRenderer>().Visible = false;
                break;
            case OBJECT_ID.R_DOOR or OBJECT_ID.G_DOOR:
                // The frame needs no size here: it measures the door whenever it is enabled, so it
                // fits the height the door has by then.
                var frame = BorderColor.Fill(ObjectTemplates.DoorPart(obj)[Names.DoorBorder]);
                obj.Add(new DoorMaptool(tag.m_objID == OBJECT_ID.R_DOOR, frame));
                break;
            case OBJECT_ID.TEXTFLOAT:
                obj.Add(Mark("text_pin"));
                break;
            case OBJECT_ID.MOVEORDER:
                obj.Add(Mark("destination"));
                break;
        }

        // This is apart from the switch because the border child, not the id, decides it. Doors
        // keep theirs under another name and so do not get a second handle.
        if (obj.FindChild(Names.BoxBorder) is { } border)
            obj.Add(new BoxMaptool(tag, border.With(Mark("cell_frame", Palette.Coral))));

        if (tag.m_objID is OBJECT_ID.PORTAL or OBJECT_ID.MOVEORDER or OBJECT_ID.R_SWITCH or OBJECT_ID.G_SWITCH)
        {
            // The size starts at zero because MoveLine sets it each late frame. An object without
            // an owner spans to itself, so its line keeps no length.
            var line = new RectRenderer(0, 0) { Color = Palette.Coral.WithAlpha(LineAlpha), Layer = Layers.Trail };
            obj.With(new SceneObject("Line", line, new MoveLine(tag)));
        }
    }

    public static SpriteRenderer Mark(string picture, Color? color = null) =>
        new(EditorArt.Path(picture)) { Color = color ?? Color.White, Layer = Layers.FrontObj };
}
