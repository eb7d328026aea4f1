/*
 * Registers a template for each kind of mini button and puts up or clears the instances.
 * AddTemplates must run before MakeMiniBtn, which instantiates a template by name under the group
 * and gives its follower the selected object as target. A click on a part then finds that follower
 * above itself and passes the target to the part's action. The names double as the values that
 * handles return to choose their button.
 */
namespace WennasWay.Game;

/// <summary>The small buttons that float over the selected object in the editor.</summary>
public static class MiniButtons
{
    public const string GroupName = "MiniButtons";
    public const string DaughterDoor = "SwitchBtn(Blue)";
    public const string FatherDoor = "SwitchBtn(Yellow)";
    public const string Portal = "PortalBtn";
    public const string Move = "MoveBtn";
    public const string Rotate = "RotateBtn";
    public const string Spike = "SpikeBtn";
    public const string Confirm = "ConfirmBtn";

    private const string Folder = "Prefabs/UI/MiniButtons/";
    private const float PartSize = 110;
    private const float Spacing = 190;
    private const float Lift = 170;

    private static SceneObject Group => Engine.Current.Scenes[GroupName];

    /// <summary>
    /// Leaves any button that is already up in place, so a caller that wants only one has to call
    /// DestroyThis first.
    /// </summary>
    public static void MakeMiniBtn(string name, SceneObject target) =>
        Engine.Current.Resources.Template(Folder + name).Instantiate(Group).Get<WorldFollower>().Target = target;

    /// <summary>Takes away the button that is up, if one is.</summary>
    public static void DestroyThis()
    {
        foreach (var button in Group.Children)
            button.Inactive().Destroy();
    }

    internal static void AddTemplates(Resources resources)
    {
        void Add(string name, Func<SceneObject> build) => resources.AddTemplate(Folder + name, build);

        // The adjuster reads the follower's target in its OnStart, so the target has to be set
        // before then, as MakeMiniBtn does straight after instantiating.
        Add(DaughterDoor, () => Row(KeyPart(), HoldPart(), ColorPart(door => door.Get<DoorMaptool>().ChgColor()))
            .With(new DoorMiniBtnPositionAdjuster()));
        Add(FatherDoor, () => Row(KeyPart(), HoldPart()).With(new DoorMiniBtnPositionAdjuster()));
        Add(Portal, () => Row(
            Part("Portal", "exit", "Part_Exit", portal => portal.Get<BoxMaptool>().PressPortalBtn()),
            ColorPart(portal => portal.Get<BoxMaptool>().ChgPortalColor())));
        Add(Move, () => Row(Part("Move", "move", "Part_Move", box => box.Get<BoxMaptool>().PressMoveBtn())));
        Add(Rotate, () => Row(RotatePart()));
        Add(Spike, () => Row(RotatePart(), Part("RevivalBtn", "revival", "Part_Revival", MiniBtn.RevivalBtn)));
        // Ignores the object it follows: the link to confirm is held by the manager.
        Add(Confirm, () => Row(
            Part("Confirm", "confirm", "Part_Confirm", _ => MapToolMgr.getInstance.ConfirmLink(), Palette.Coral)));
    }

    /// <summary>
    /// Key and Hold start the same link from the door and differ only in the flag that
    /// PressSwitchBtn stores before it begins.
    /// </summary>
    private static SceneObject KeyPart() =>
        Part("Key", "key", "Part_Key", door => door.Get<DoorMaptool>().PressSwitchBtn(isKey: true));

    private static SceneObject HoldPart() =>
        Part("Hold", "hold", "Part_Hold", door => door.Get<DoorMaptool>().PressSwitchBtn(isKey: false));

    private static SceneObject ColorPart(Action<SceneObject> action) => Part("ColorBtn", "color", "Part_Color", action);

    private static SceneObject RotatePart() => Part("RotateBtn", "rotate", "Part_Rotate", MiniBtn.RotateBtn);

    /// <summary>
    /// Centres the parts on the row: three stand at -190, 0 and 190, two at -95 and 95. The
    /// division must stay in floats, or two parts would land at 0 and 190.
    /// </summary>
    private static SceneObject Row(params SceneObject[] parts) =>
        new SceneObject("Row", new WorldFollower { Offset = new Vector2(0, Lift) })
            .With(parts.Select((part, i) => part.At((i - (parts.Length - 1) / 2f) * Spacing, 0)));

    /// <summary>
    /// A part works only inside a Row, since its MiniBtn looks upwards for the WorldFollower. The
    /// tag is 10 narrower than the spacing, which keeps neighbouring tags apart.
    /// </summary>
    private static SceneObject Part(
        string name, string icon, string key, Action<SceneObject> action, Color? color = null) =>
        new SceneObject(name).With(
            EditorArt.RoundButton(
                "MiniBtnSprite", EditorArt.Path(icon), new MiniBtn(action), color ?? Palette.Green, PartSize),
            Ui.Plate("Tag", Palette.Cream, Spacing - 10, 52).At(0, -84)
                .With(Ui.Localized("Caption", key, Palette.Ink, size: 38, width: Spacing - 30)));
}
