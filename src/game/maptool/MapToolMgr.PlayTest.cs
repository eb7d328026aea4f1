namespace WennasWay.Game;

// The play test runs on a fresh build of the map, and the editor gets another afterwards. So nothing that happens in
// a test can outlast it, and every test starts alike.
public sealed partial class MapToolMgr
{
    /// <summary>The objects whose child 0 shows only while editing: the bars, and the paper with its grid.</summary>
    public const string InterfaceName = "MapToolUI", PaperName = "Debug";

    /// <summary>What the play test hides: the interface, and the paper with the grid.</summary>
    public const string InterfacePart = "Bars", PaperPart = "Paper";

    private (Stage Record, float LeftX) _tested;

    public bool m_bNowPlaying { get; private set; }

    private static MapToolCam EditorCamera => CurrentStage.Camera.Get<MapToolCam>();

    /// <summary>Starts the play test, which needs both characters and a goal, or stops it.</summary>
    public void Play(bool bPlay)
    {
        if (bPlay == m_bNowPlaying)
            return;
        if (bPlay)
        {
            SettleLink();
            _tested = (new Stage(m_listObjects), GridMgr.GetLeftiestOfThisMap());
            SetExtent(_tested.LeftX, GridMgr.GetWidthOfIndex_ThisMap());
        }

        m_bNowPlaying = bPlay;
        ResetPlayState();
        Rebuild(_tested.Record, _tested.LeftX);
        SwitchView();
        if (bPlay)
        {
            Act.Current.MoveOrders.Broadcast<MoveOrder>(order => order.StartShuttle());
            ColliderMgr.getInstance.CheckAllBoxes();
            UIManager.getInstance.WennaWait();
        }
    }

    private static void SetExtent(float left, int columns)
    {
        var status = SceneStatus.getInstance;
        status.m_fStageXPosLeftest.Clear();
        status.m_fStageXPosLeftest.Add(left);
        status.m_fStageXPos.Clear();
        status.m_fStageXPos.Add(left + columns * StageGrid.CellSize);
    }

    /// <summary>Undoes what a test does outside its act, at whatever moment it was stopped.</summary>
    private static void ResetPlayState()
    {
        UIManager.getInstance.Dismiss();
        EffectManager.getInstance.Cancel();
        ColliderMgr.getInstance.DisableAllCollider();
        TimeMgr.Play();
        CurrentStage.Phase = PLAYER_STATUS.WENNA_WAIT;
        SceneStatus.getInstance.m_iFlashBackIdx = 0;
        CurrentStage.FatherCamera.Active = false;
        WennaTracker.InScene.Marker.Active = false;
        AudioMgr.Music!.Pitch = 1;
        Engine.Gui.SelectRoot();
    }

    private void SwitchView()
    {
        var camera = CurrentStage.Camera;
        Scenes[InterfaceName][InterfacePart].Active = Scenes[PaperName][PaperPart].Active = !m_bNowPlaying;
        camera.Object[Names.Backgrounds].Active = m_bNowPlaying;
        CamMoveMgr.ChgCamOrtho(m_bNowPlaying ? CamMoveMgr.RunSize : MapToolCam.ViewSize);
        EditorCamera.Enabled = !m_bNowPlaying;
        camera.Enabled = m_bNowPlaying;

        if (m_bNowPlaying)
            camera.FrameOn(Act.Current.Daughter.Position + CamMoveMgr.StartOffset);
        else
            EditorCamera.FollowSlider();
    }
}
