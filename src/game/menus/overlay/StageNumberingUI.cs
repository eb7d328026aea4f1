namespace WennasWay.Game;

/// <summary>The caption that names the chapter and the stage.</summary>
public sealed class StageNumberingUI : Component
{
    public void Labeling()
    {
        if (!CurrentStage.IsBuiltIn)
            return;

        var game = GameMgr.getInstance;
        var titleKey = $"Title{game.m_iCurChpt}-{game.m_iCurStage}";
        Write(OverlayNames.ChapterTitle, Engine.Strings[$"Chpt{game.m_iCurChpt}"]);
        Write(OverlayNames.StageNumber, $"{game.m_iCurStage}");
        Write(OverlayNames.StageTitle, Engine.Strings[titleKey] is var title && title != titleKey ? title : "");
    }

    private void Write(string label, string text) => Object[label].Get<Label>().Text = text;
}
