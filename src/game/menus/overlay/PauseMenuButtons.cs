namespace WennasWay.Game;

/// <summary>Restarts the act, for whoever's turn it is.</summary>
public sealed class RestartBtn : Component, IClickable
{
    public void OnClick()
    {
        if (!UIManager.getInstance.IsPaused || CurrentStage.Phase is not (PLAYER_STATUS.RUNNER or PLAYER_STATUS.GUARDIAN))
            return;
        GameMgr.getInstance.GameOver();
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        StagePauseBtn.InScene?.RestartBtnPressed();
    }
}

/// <summary>Retries one turn of the two.</summary>
public abstract class TryTurnBtn(PLAYER_STATUS restart) : Component, IClickable
{
    protected abstract bool IsOffered { get; }

    public void OnClick()
    {
        if (!UIManager.getInstance.IsPaused || !IsOffered)
            return;
        EffectManager.getInstance.RunFadeEffect(true, EffectManager.RestartSpeed, restart);
        TimeMgr.Pause();
        StagePauseBtn.InScene?.RestartBtnPressed();
    }
}

/// <summary>Retries his turn, with her run kept.</summary>
public sealed class TryGuardianBtn() : TryTurnBtn(PLAYER_STATUS.WENNA_ENTER)
{
    protected override bool IsOffered => CurrentStage.Phase == PLAYER_STATUS.GUARDIAN;
}

/// <summary>Retries her run. Only a user stage, with its single act, can go back to it from his turn.</summary>
public sealed class TryRunnerBtn() : TryTurnBtn(PLAYER_STATUS.RUNNER)
{
    protected override bool IsOffered => !CurrentStage.IsBuiltIn || CurrentStage.Phase == PLAYER_STATUS.RUNNER;
}

/// <summary>Leaves the stage for the menu.</summary>
public sealed class InGameExit : Component, IClickable
{
    public void OnClick()
    {
        if (!UIManager.getInstance.IsPaused)
            return;
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        LoadMainScene();
    }

    private static void LoadMainScene() => UIManager.getInstance.ExitTo(SceneNames.Main);
}
