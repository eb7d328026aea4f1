/*
 * Pairs the path of each stage template with the method that builds it. The constants are the
 * keys: AddTo stores a builder under each of them in a Resources, and Resources.Template later
 * looks one up by the same string. A path that was never added makes that lookup throw, so a new
 * constant needs its own line in AddTo. SoftBodyTemplate keeps its path itself and is not
 * registered here.
 */
namespace WennasWay.Game;

/// <summary>The paths of the templates that stages are made of.</summary>
public static class Prefabs
{
    /// <summary>
    /// AddTemplate names a template for the last part of its path, so this one is called "Stage",
    /// not "Act". Changing the end of a path renames its template.
    /// </summary>
    public const string Act = "Prefabs/Objects/Stage";
    public const string Daughter = "Prefabs/Objects/Players/Runner";
    public const string Father = "Prefabs/Objects/Players/Guardian";
    public const string SoulEffect = "Prefabs/Objects/Players/BeamerEffect";
    public const string GuideLine = "Prefabs/Objects/Players/Tuto_guideLine";
    public const string PathMark = "Prefabs/Objects/WennaPath";
    public const string Box = "Prefabs/Objects/Boxes/Box";
    public const string Floor = "Prefabs/Objects/Boxes/Floor";
    public const string TopDeco = "Prefabs/Objects/Boxes/TopDeco";
    public const string NumberLabel = "Prefabs/Objects/Boxes/DecoNum";
    public const string Goal = "Prefabs/Objects/Goal/R_Goal";
    public const string HomeInside = "Prefabs/Home_in";
    public const string StartVehicle = "Prefabs/Objects/StartVehicle";
    public const string Door = "Prefabs/Objects/Doors/R_Door";
    public const string DoorSegment = "Prefabs/Objects/Doors/DoorSprite";
    public const string Switch = "Prefabs/Objects/Switchs/R_Switch";
    public const string Spike = "Prefabs/Objects/Spike";
    public const string Spring = "Prefabs/Objects/Spring";
    public const string Portal = "Prefabs/Objects/Portals/Portal";
    public const string TimeCapsule = "Prefabs/Objects/TimeCapsule";
    public const string Photo = "Prefabs/Objects/Photo";
    public const string InteractionProp = "Prefabs/Objects/InteractionProp";
    public const string TextAnchor = "Prefabs/Objects/TextFloat_Pos";
    public const string TextLabel = "Prefabs/UI/TextFloat_UI";
    public const string TutorialZone = "Prefabs/Objects/FatherTutorialActivator";
    public const string TutorialWall = "Prefabs/Objects/InvisibleTutoWall";

    /// <summary>
    /// Only stores the builders; no scene object is made here. Call it once for each Resources,
    /// because a second call throws on the first path, which is already in the dictionary. That
    /// dictionary is a plain one, so registering must be over before engines on other threads look
    /// templates up.
    /// </summary>
    public static void AddTo(Resources resources)
    {
        // Empty takes an argument, hence the lambda where the other lines pass a method. Inside
        // this class, plain Act means the path constant, so the type has to be written as
        // Game.Act.
        resources.AddTemplate(Act, () => Game.Act.Empty(builtIn: true));
        resources.AddTemplate(Daughter, CharacterTemplates.Daughter);
        resources.AddTemplate(Father, CharacterTemplates.Father);
        resources.AddTemplate(SoulEffect, CharacterTemplates.SoulEffect);
        resources.AddTemplate(GuideLine, CharacterTemplates.GuideLine);
        resources.AddTemplate(PathMark, CharacterTemplates.PathMark);
        resources.AddTemplate(TutorialZone, CharacterTemplates.TutorialZone);
        resources.AddTemplate(TutorialWall, CharacterTemplates.TutorialWall);
        resources.AddTemplate(Box, SceneryTemplates.Box);
        resources.AddTemplate(Floor, SceneryTemplates.Floor);
        resources.AddTemplate(TopDeco, SceneryTemplates.TopDeco);
        resources.AddTemplate(NumberLabel, SceneryTemplates.NumberLabel);
        resources.AddTemplate(InteractionProp, SceneryTemplates.Prop);
        resources.AddTemplate(StartVehicle, SceneryTemplates.StartVehicle);
        resources.AddTemplate(HomeInside, SceneryTemplates.HomeInside);
        resources.AddTemplate(TextAnchor, SceneryTemplates.TextAnchor);
        resources.AddTemplate(TextLabel, SceneryTemplates.TextLabel);
        resources.AddTemplate(Goal, ObjectTemplates.Goal);
        resources.AddTemplate(Door, ObjectTemplates.Door);
        // Registered apart from Door, whose "Sprites" child is built without any segments in it.
        resources.AddTemplate(DoorSegment, ObjectTemplates.DoorSegment);
        resources.AddTemplate(Switch, ObjectTemplates.Switch);
        resources.AddTemplate(Spike, ObjectTemplates.Spike);
        resources.AddTemplate(Spring, ObjectTemplates.Spring);
        resources.AddTemplate(Portal, ObjectTemplates.Portal);
        resources.AddTemplate(TimeCapsule, ObjectTemplates.TimeCapsule);
        resources.AddTemplate(Photo, ObjectTemplates.Photo);
    }
}
