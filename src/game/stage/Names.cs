namespace WennasWay.Game;

/// <summary>The names of the stage scenes' objects that more than one class looks for.</summary>
public static class Names
{
    public const string Daughter = "Runner(Clone)";
    public const string Father = "Guardian(Clone)";
    public const string Goal = "R_Goal(Clone)";
    public const string Photo = "Photo(Clone)";
    public const string StartVehicle = "StartVehicle(Clone)";
    public const string SoulEffect = "BeamerEffect(Clone)";
    public const string Halo = "Halo";
    public const string Floor = "Floor(Clone)";
    public const string TopDeco = "TopDeco(Clone)";
    public const string MidDeco = "MidDeco";
    public const string DoorSegment = "DoorSprite(Clone)";
    public const string SpikeBlade = "spikeSprite";
    public const string BoxBorder = "BoxBorder";
    public const string DoorBorder = "DoorBorder";

    public const string MainCamera = "Main Camera";
    public const string FatherCameraHolder = "GuardianCamContainer";
    public const string FatherCamera = "GuardianCam";
    public const string Tracker = "WennaTracker";
    public const string FadeSprite = "FadeSprite";
    public const string Backgrounds = "Backgrounds";
    public const string Sky = "Fixed";
    public const string Rain = "RAIN_00";
    public const string Acts = "Objects";
    public const string Editor = "MapToolMgr";

    public const string Stretcher = "Stretcher";
    public const string FloatingTexts = "TextFloatUI";

    /// <summary>Part of the name of a button that must not also walk him to its side of the screen.</summary>
    public const string DontMove = "Dontmove";

    /// <summary>The children of an element that has one for each look.</summary>
    public const string HerLook = "wenna", HisLook = "fafa";
}
