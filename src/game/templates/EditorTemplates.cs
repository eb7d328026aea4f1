namespace WennasWay.Game;

/// <summary>
/// The templates of the editor and the map list, with the six kinds of object that only the editor builds.
/// </summary>
internal static class EditorTemplates
{
    public const string HoldingBox = "Prefabs/Objects/Boxes/HoldingBox";
    public const string DaughterBox = "Prefabs/Objects/Boxes/R_Box";
    public const string FatherBox = "Prefabs/Objects/Boxes/G_Box";
    public const string Order = "Prefabs/Objects/Boxes/MoveOrder";
    public const string FatherDoor = "Prefabs/Objects/Doors/G_Door";
    public const string FatherSwitch = "Prefabs/Objects/Switchs/G_Switch";

    public static void AddTo(Resources resources)
    {
        resources.AddTemplate(HoldingBox, () => Marked("crate"));
        resources.AddTemplate(DaughterBox, () => Marked("her_block").With(OwnCollider(), new R_Box()));
        resources.AddTemplate(FatherBox, () => Marked("his_block").With(OwnCollider(), new G_Box()));
        resources.AddTemplate(Order, () => new SceneObject(nameof(MoveOrder), new MoveOrder()));
        resources.AddTemplate(FatherDoor, Gate);
        resources.AddTemplate(FatherSwitch, ObjectTemplates.Switch);
        resources.AddTemplate(DebugLine.TemplatePath, DebugLine.Build);
        resources.AddTemplate(MapToolErrMsg.TemplatePath, MapToolErrMsg.Build);
        resources.AddTemplate(MapListMgr.TemplatePath, () => new SceneObject(nameof(MapListMgr), new MapListMgr()));
        resources.AddTemplate(ScrollGrid.IconTemplate, MapListLayout.StageIcon);
        MiniButtons.AddTemplates(resources);
    }

    /// <summary>For a box that is no part of the traced ground.</summary>
    public static BoxCollider OwnCollider() => new(StageGrid.CellSize, StageGrid.CellSize);

    private static SceneObject Marked(string emblem) => SceneryTemplates.Box().With(
        new SceneObject("Emblem", new SpriteRenderer(EditorArt.Path(emblem)) { Layer = Layers.Ground, Order = 3 })
            .Scaled(0.85f));

    /// <summary>A door that nothing runs into. It shows bars of its own in place of the segments.</summary>
    private static SceneObject Gate()
    {
        var door = ObjectTemplates.Door();
        var part = ObjectTemplates.DoorPart(door);
        var layout = part.Get<DoorPosFixer>();
        part.Name = nameof(G_Door);
        layout.Blocker.Get<Collider>().Enabled = false;
        layout.Segments.Active = false;
        part.Get<Collider>().Enabled = false;
        part.Add(new G_Door());
        return door;
    }
}
