namespace WennasWay.Game;

/// <summary>A zone of the first stage. While he is in it her replay waits and a hint shows; it works once.</summary>
public sealed class FatherTutorialActivator : Component
{
    /// <summary>Just behind him when he has entered the fast-forward zone.</summary>
    private const float FastForwardWallX = 69.465f;

    /// <summary>Which of his controls a zone teaches.</summary>
    public enum TUTO { LEFT, RIGHT, FASTFORWARD }

    public TUTO m_Tuto { get; set; }

    private int Hint => m_Tuto switch
    {
        TUTO.RIGHT => UIManager.RightHint,
        TUTO.LEFT => UIManager.LeftHint,
        _ => UIManager.FastForwardHint,
    };

    // The first lesson is given under the start hint's dim, with the camera still close on him.
    private bool IsFirstLesson => m_Tuto == TUTO.RIGHT;

    private static SceneObject? Wall => GameMgr.getInstance.TutoWall.Exists() ? GameMgr.getInstance.TutoWall : null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsFather || CurrentStage.Phase != PLAYER_STATUS.GUARDIAN)
            return;

        if (!IsFirstLesson)
        {
            UIManager.getInstance.TutorialFade(true);
            CurrentStage.Camera.m_camTutorial = CAM_TUTORIAL.ZOOM_OUT;
            Wall?.Get<Collider>().Enabled = true;
            if (m_Tuto == TUTO.FASTFORWARD && Wall is { } wall)
                wall.Position = wall.Position with { X = FastForwardWallX };
        }
        Teach(other, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsFather)
            return;

        CurrentStage.Camera.m_camTutorial = IsFirstLesson ? CAM_TUTORIAL.ZOOMING : CAM_TUTORIAL.NOT_TUTORIAL;
        Wall?.Get<Collider>().Enabled = false;

        // A restart carries him out too, and then the dim belongs to the start hint.
        if (CurrentStage.Phase != PLAYER_STATUS.FATHER_WAIT)
            UIManager.getInstance.TutorialFade(false);
        Teach(other, false);
        Object.Active = false;
    }

    private void Teach(Collider father, bool on)
    {
        Act.Of(father).Daughter.Get<Runner>().m_bFatherTutorialOn = on;
        UIManager.getInstance.FatherTutorial(on, Hint);
    }
}
