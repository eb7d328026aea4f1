namespace WennasWay.Game;

/// <summary>The palette's objects. Each has a button that chooses its tool.</summary>
public static class PaletteNames
{
    public const string Players = "PlayerUIs";
    public const string Boxes = "BoxUIs";
    public const string Doors = "DoorUIs";
    public const string Traps = "TrapUIs";
    public const string Texts = "TextUIs";
    public const string Eraser = "Eraser_UI";
    public const string MoveBox = "MoveBox";
    public const string TopDecos = "TopDecoUIs";
    public const string Props = "InteraActionUIs";

    // The link tools, which only mini buttons choose.
    public const string DaughterSwitch = "R_SwitchUI";
    public const string FatherSwitch = "G_SwitchUI";
    public const string PortalExit = "Portal(Exit)";
}
