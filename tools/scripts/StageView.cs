using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>What an onlooker sees of the stage that this thread's game is playing: outside a stage, null.</summary>
internal static class StageView
{
    public static PLAYER_STATUS? Phase => SceneStatus.instance?.m_enPlayerStatus;
    public static int ActNumber => GameMgr.getInstance.m_iCurAct;
    public static ActId ActId =>
        new(new StageId(GameMgr.getInstance.m_iCurChpt, GameMgr.getInstance.m_iCurStage), ActNumber);
    public static int? Restarts => SceneStatus.instance?.m_iRestartInThisStage;
    public static int? Jumps => SceneStatus.instance?.m_iJumpCount;
    public static SceneObject? Daughter => Character(Names.Daughter);
    public static SceneObject? Father => Character(Names.Father);

    /// <summary>The alpha of the panel that asks for the start tap.</summary>
    public static float? StartPanel => UIManager.instance?.StartHint.Alpha;

    /// <summary>Whether the stage has given way to the next one, or to the menu.</summary>
    public static bool HasEnded => Engine.Current.Scenes.Name is SceneNames.Loading or SceneNames.Main;

    /// <summary>Where something is in the current act, as a column and a row of its map.</summary>
    public static Vector2? PlaceOf(SceneObject? thing) =>
        thing is null ? null : Cell.Coordinates(Act.Current.Object.ToLocal(thing.Position));

    private static SceneObject? Character(string name) =>
        Phase is null ? null : Act.CurrentIfBuilt?.Players.FindChild(name);
}
