/*
 * Sorts a frame by the driver's scene and the game's static state into a key for counting
 * coverage. Records compare by value, so frames with the same place and phase share one count.
 */
namespace WennasWay.Tools.Wander;

/// <summary>Where a frame was spent: what sort of place, and the phase or the menu screen there.</summary>
public readonly record struct Situation(string Place, Enum? Phase = null)
{
    public const string Stage = "stage", Tutorial = "tutorial", VehicleAct = "vehicle act", Finale = "finale";
    public const string Credits = "finale's credits", PlayTest = "play test";

    /// <summary>
    /// If the object is not found, the comparison is null &gt; 0, which is false.
    /// </summary>
    private static bool AreCreditsRolling => Engine.Current.Scenes.Find(CreditExit.FinaleName)?.Get<Panel>().Alpha > 0;

    /// <summary>
    /// The order of the arms matters: a null phase is dealt with before the stages, and the credits
    /// before the finale, whose condition holds for them too.
    /// </summary>
    public static Situation Of(GameDriver game) => game.Scene switch
    {
        SceneNames.Main => new(game.Scene, GameMgr.getInstance.m_uiStatus),
        SceneNames.MapTool when MapToolMgr.getInstance.m_bNowPlaying => new(PlayTest, StageView.Phase),
        _ when game.Scene == SceneNames.MapTool || StageView.Phase is null => new(game.Scene),
        SceneNames.StagePlayer => new(game.Scene, StageView.Phase),
        _ when CurrentStage.IsFinale && AreCreditsRolling => new(Credits),
        _ when CurrentStage.IsFinale => new(Finale, StageView.Phase),
        _ when CurrentStage.IsTutorial => new(Tutorial, StageView.Phase),
        _ => new(CurrentStage.IsVehicleAct ? VehicleAct : Stage, StageView.Phase),
    };
}
