/*
 * Fades into the phase its subclass passes in, if that subclass offers the turn, then stops time
 * and closes the menu.
 */
namespace WennasWay.Game;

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
