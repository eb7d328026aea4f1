namespace WennasWay.Game;

/// <summary>The cursor of the world map and the stage map. Only the PC edition has it.</summary>
public sealed class Cursor_World() : MenuCursor(keyDelay: 0.1f)
{
    private const float ChapterY = 250;
    private const float StageY = 130;
    private const float AboveButton = 75;
    private const float HiddenSeconds = 1;
    private const float PointingDown = -90;

    private bool _isOnStageMap;

    /// <summary>The world map's slots, from the left. A chapter's slot has that chapter's number.</summary>
    public enum CURSOR_WORLD_STATE { PHOTO, CHPT1, CHPT2, CHPT3, CHPT4, CHPT5, OPTION }

    /// <summary>The stage map's slots, from the left.</summary>
    public enum CURSOR_STAGE_STATE { STAGE1, STAGE2, STAGE3, STAGE4, STAGE5, STAGE6 }

    /// <summary>Points down at a slot, or up at a button at the top of the screen.</summary>
    public required SceneObject Arrow { get; init; }

    public CURSOR_WORLD_STATE WorldSlot { get; private set; } = CURSOR_WORLD_STATE.CHPT1;
    public CURSOR_STAGE_STATE StageSlot { get; private set; }

    protected override bool Acts => Status is MainUIStatus.WORLD or MainUIStatus.STAGE;

    private AlphaTween tAlpha => Get<AlphaTween>();

    public void Move_WORLDCursor(bool bRight)
    {
        var next = WorldSlot + (bRight ? 1 : -1);
        if (Enum.IsDefined(next))
            WorldSlot = next;
        Place();
    }

    public void Move_STAGECursor(bool bRight)
    {
        var next = StageSlot + (bRight ? 1 : -1);
        if (Enum.IsDefined(next))
            StageSlot = next;
        Place();
    }

    protected override void OnStart()
    {
        Place();
        Object.Active = Edition.IsPc;
    }

    protected override void OnFrame()
    {
        // The pointer, Escape and a return from a stage change the map too.
        if (Menu.IsOnStageMap != _isOnStageMap)
        {
            StopRoutines();
            _isOnStageMap = Menu.IsOnStageMap;
            Run(WaitToAlpha(_isOnStageMap));
        }
        base.OnFrame();
    }

    protected override bool TryStep()
    {
        if (Right != 0 && _isOnStageMap)
            Move_STAGECursor(Right > 0);
        else if (Right != 0)
            Move_WORLDCursor(Right > 0);
        return Right != 0;
    }

    protected override void Select()
    {
        if (_isOnStageMap)
            Select_STAGECursor();
        else
            Select_WORLDCursor();
    }

    private void Select_WORLDCursor() => (CornerButton()?.Get<IClickable>() ?? ChptButton.Of((int)WorldSlot)).OnClick();

    private void Select_STAGECursor() => ChptButton.Of(Game.m_iCurChpt).Stages[(int)StageSlot].OnClick();

    private SceneObject? CornerButton() => WorldSlot switch
    {
        CURSOR_WORLD_STATE.PHOTO => Scenes[MenuNames.AlbumButton],
        CURSOR_WORLD_STATE.OPTION => Scenes[MenuNames.OptionButton],
        _ => null,
    };

    private IEnumerable<Wait> WaitToAlpha(bool ToStage)
    {
        WorldSlot = (CURSOR_WORLD_STATE)Game.m_iCurChpt;
        if (ToStage)
            StageSlot = CURSOR_STAGE_STATE.STAGE1;
        tAlpha.PlayForward();
        yield return Wait.Seconds(HiddenSeconds);
        Place();
        tAlpha.PlayBackward();
    }

    private void Place()
    {
        var arrow = Arrow;
        arrow.LocalRotation = PointingDown;
        if (_isOnStageMap)
        {
            Object.At(MapLayout.StageX((int)StageSlot + 1), StageY);
        }
        else if (CornerButton() is { LocalPosition: var button })
        {
            // A button at the top of the screen has no room above it, so the arrow points up at it from below.
            var isAtTop = button.Y > 0;
            Object.At(button.X, button.Y + (isAtTop ? -AboveButton : AboveButton));
            arrow.LocalRotation = isAtTop ? -PointingDown : PointingDown;
        }
        else
        {
            Object.At(MapLayout.ChapterX((int)WorldSlot), ChapterY);
        }
    }
}
