/*
 * Fills the three caption labels from the string table by current chapter and stage, and leaves
 * them untouched on a stage that is not built in.
 */
namespace WennasWay.Game;

/// <summary>The caption that names the chapter and the stage.</summary>
public sealed class StageNumberingUI : Component
{
    public void Labeling()
    {
        if (!CurrentStage.IsBuiltIn)
            return;

        var game = GameMgr.getInstance;
        var titleKey = TextKeys.StageTitle(game.m_iCurChpt, game.m_iCurStage);
        var title = Engine.Strings[titleKey];
        Write(OverlayNames.ChapterTitle, Engine.Strings[TextKeys.ChapterTitle(game.m_iCurChpt)]);
        Write(OverlayNames.StageNumber, $"{game.m_iCurStage}");
        // A lookup that gives back its own key counts as no title.
        Write(OverlayNames.StageTitle, title == titleKey ? "" : title);
    }

    private void Write(string label, string text) => Object[label].Get<Label>().Text = text;
}
