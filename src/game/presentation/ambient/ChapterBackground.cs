namespace WennasWay.Game;

/// <summary>Shows the GUI picture that is numbered for the current stage.</summary>
public sealed class ChapterBackground : Component
{
    private int _shownStage;

    protected override void OnFrame()
    {
        if (_shownStage == GameMgr.getInstance.m_iCurStage)
            return;
        _shownStage = GameMgr.getInstance.m_iCurStage;
        Get<GuiSprite>().SpriteName = $"bg_0{_shownStage}";
    }
}
