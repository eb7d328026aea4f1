/*
 * Starts the game over in either turn, then closes the menu, which clears IsPaused so that a
 * second click does nothing.
 */
namespace WennasWay.Game;

/// <summary>Restarts the act, for whoever's turn it is.</summary>
public sealed class RestartBtn : Component, IClickable
{
    public void OnClick()
    {
        var isTurn = CurrentStage.Phase is PLAYER_STATUS.RUNNER or PLAYER_STATUS.GUARDIAN;
        if (!UIManager.getInstance.IsPaused || !isTurn)
            return;
        GameMgr.getInstance.GameOver();
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        StagePauseBtn.InScene?.RestartBtnPressed();
    }
}
