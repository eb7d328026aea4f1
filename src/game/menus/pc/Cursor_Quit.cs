/*
 * Starts on YES, the first slot, and on Return either quits the game or goes back as the menu's
 * back action does.
 */
namespace WennasWay.Game;

/// <summary>The quit prompt's cursor.</summary>
public sealed class Cursor_Quit() : ColumnCursor<Cursor_Quit.CURSOR_QUIT_STATE>(new Vector2(-115, 5), rowHeight: 125)
{
    /// <summary>The answers, from the top.</summary>
    public enum CURSOR_QUIT_STATE { YES, NO }

    protected override bool Acts => Status == MainUIStatus.REALLY_QUIT;
    protected override float Elapsed => Clock.RealDelta;

    protected override void Select()
    {
        // OnFrame plays no sound for a selection, so it is played here.
        Click();
        if (Slot == CURSOR_QUIT_STATE.YES)
            Engine.Quit();
        else
            MainSceneBack.Press();
    }
}
