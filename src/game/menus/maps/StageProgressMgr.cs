/*
 * Opens chapters and stages on the maps by comparing the progress number of each with the progress
 * reached. It does so at the start and again when progress is loaded, and since a run only ever
 * opens things, it can be repeated.
 */
namespace WennasWay.Game;

/// <summary>Shows on the maps which chapters and stages are open. Nothing is ever locked again.</summary>
public sealed class StageProgressMgr : MenuComponent, IProgressListener
{
    /// <summary>The lock on the journey's end.</summary>
    public required GuiSprite FinalLock { get; init; }

    public static bool IsOpen(int chapter, int stage) =>
        Game.m_bDevMode_AllClear || GameData.ProgressOf(chapter, stage) <= Game.OpenedProgress;

    public void OnProgressLoaded() => UpdateStages();

    public void UpdateStages()
    {
        // Both loops stop at the first closed entry, so a chapter is open when its stage 1 is, and
        // nothing after a closed stage is looked at.
        for (var chapter = 1; chapter <= GameMgr.ChapterCount && IsOpen(chapter, 1); chapter++)
        {
            var button = ChptButton.Of(chapter);
            button.Lock.Enabled = false;
            for (var stage = 1; stage <= GameMgr.StagesPerChapter && IsOpen(chapter, stage); stage++)
                StageUnLock(button.Stages[stage - 1]);
        }
        if (Game.m_bDevMode_AllClear || Settings.IsOn(SettingKeys.AllClear))
            FinalLock.Enabled = false;
    }

    protected override void OnStart() => UpdateStages();

    private static void StageUnLock(StageButton stage)
    {
        stage.Get<GuiSprite>().SpriteName = StageButton.OpenSprite;
        stage.Number.Color = Palette.Cream;
        stage.Title.Active = true;
    }
}
