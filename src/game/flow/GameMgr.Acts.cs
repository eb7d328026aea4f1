using System.Globalization;

namespace WennasWay.Game;

// The act cycle: she runs acts 1 to n, the stage is handed over, and he plays acts 1 to n.
public sealed partial class GameMgr
{
    /// <summary>How long the hand-over stays white.</summary>
    private const float WhiteSeconds = 1;

    private static SceneStatus Status => SceneStatus.getInstance;
    private static UIManager Overlay => UIManager.getInstance;

    /// <summary>Shows him an act that was built in her turn: act 1 at the hand-over, else his next.</summary>
    public void ToAlreadyCreatedNextAct(bool bWennaAllClear)
    {
        CurrentStage.Phase = bWennaAllClear ? PLAYER_STATUS.WENNA_ENTER : PLAYER_STATUS.STAGE_CHG_FATHER;
        if (bWennaAllClear)
        {
            RunInStage(WhiteFadeOff());
            m_iCurAct = 1;
            CurrentStage.FatherCamera.Active = true;
            CamMoveMgr.ChgCamOrtho(CamMoveMgr.WideSize);
        }

        var act = Act.Current;
        act.Object.Active = act.Daughter.Active = act.Father.Active = true;
        if (!bWennaAllClear)
        {
            var daughter = act.Daughter.Get<Skeleton>();
            daughter.Visible = false;
            daughter.Rebuild();
        }

        act.ResetHazardsAndProps(fathersLook: true);
        BeginAct(act);
        if (bWennaAllClear)
            RunInStage(WennaAllClear());
    }

    /// <summary>Hides the act before the current one, and gives its pooled objects back.</summary>
    public void DisableBeforeAct()
    {
        if (m_ListStage_string.Count == 1 || Status.m_bFirstLoaded)
            return;

        var before = Status.m_objCurStage!.Get<Act>().Previous;
        ObjectPool.getInstance.TakeBack(before);
        before.Object.Active = false;
        Overlay.Loading(false);
    }

    /// <summary>Turns the current act, and if asked the backgrounds and floating texts, to his look or hers.</summary>
    public void ChangeBackgrounds(bool bToFatherView, bool bChgBackGround)
    {
        var act = Act.Current;
        List<SceneObject> groups = [act.Boxes, act.Doors, act.Springs, act.Spikes, act.TopDecos, act.Goal];
        if (bChgBackGround)
        {
            groups.Insert(0, Scenes[Names.Backgrounds]);
            Scenes[Names.FloatingTexts].Broadcast<TextFloat_UI>(text => text.ChgTextColorToFather());
        }

        foreach (var group in groups)
            group.Broadcast<Background>(element => element.ChgBg(bToFatherView));
    }

    /// <summary>The camera is about to bring him in.</summary>
    public void FatherEnter()
    {
        CurrentStage.Phase = PLAYER_STATUS.FATHER_ENTER;
        if (CurrentStage.IsUserStage)
            ChangeBackgrounds(bToFatherView: true, bChgBackGround: false);
        CurrentStage.FatherCamera.Active = true;
        Act.Current.Goal[Names.Goal].Get<GoalMgr>().ResetVehicle();
    }

    /// <summary>The player takes control of him.</summary>
    public void GuardianStart()
    {
        Engine.Gui.SelectRoot();
        CurrentStage.Phase = PLAYER_STATUS.GUARDIAN;
        Act.Current.Father.Get<Body>().IsKinematic = false;
        CurrentStage.FatherCamera.Active = true;
        if (CurrentStage.IsTutorial)
            PlaceTutorial();
        StartVehicle.Van?.Play("move", loop: false);
        Overlay.ShowFathersControls();
        if (!CurrentStage.Camera.m_bRunnerInScreen)
            RunInStage(WennaTracker.InScene.WennaTrackTracking());
    }

    /// <summary>Logs an analytics event, with the chapter and the stage in place of {0} and {1}.</summary>
    public void LogStageEvent(string format) =>
        Vokani.ExternalFunctions.Instance?.LogEvent(
            string.Format(CultureInfo.InvariantCulture, format, m_iCurChpt, m_iCurStage));

    // The manager outlives the stage, so its routines run on the stage's status and end with the scene.
    private static void RunInStage(IEnumerable<Wait> routine) => Status.Run(routine);

    private void BeginAct(Act? alreadyBuilt)
    {
        var record = m_ListStage_string[m_iCurAct - 1];
        RunInStage(StageLoader.getInstance.CreateObjects(record, alreadyBuilt is not null, alreadyBuilt?.Object));
        CurrentStage.Camera.Init(bActClear: true);
        Status.m_bFirstLoaded = false;
        Status.m_iFlashBackIdx = 0;
    }

    private static IEnumerable<Wait> WhiteFadeOff()
    {
        yield return Wait.Seconds(WhiteSeconds);
        Overlay.WennaToFather();
    }

    // Runs under the white cover, once the loader has refilled act 1.
    private IEnumerable<Wait> WennaAllClear()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        DisableBeforeAct();
        SceneStatus.WidenSky();
        ChangeBackgrounds(bToFatherView: true, bChgBackGround: true);
        foreach (var label in Scenes[Names.FloatingTexts].Children)
            label.Scaled(TextFloat_UI.WideViewScale);
        CurrentStage.Camera.GuardianCamInit();
    }
}
