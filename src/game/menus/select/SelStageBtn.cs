namespace WennasWay.Game;

/// <summary>A stage's button in the list of stages. Only that of an opened stage can be chosen.</summary>
public sealed class SelStageBtn(int chapter, int stage) : MenuComponent, IClickable
{
    private const string OpenSprite = "button_stage";
    private const float LoadDelay = 0.1f;

    /// <summary>The stage's number and title, hidden while it is locked.</summary>
    public required SceneObject Caption { get; init; }

    public void OnClick()
    {
        if (Get<GuiSprite>().SpriteName == OpenSprite)
            Run(Delay());
    }

    protected override void OnStart()
    {
        if (StageProgressMgr.IsOpen(chapter, stage))
            Get<GuiSprite>().SpriteName = OpenSprite;
        else
            Caption.Active = false;
    }

    private IEnumerable<Wait> Delay()
    {
        yield return Wait.Seconds(LoadDelay);
        LoadStage(chapter, stage);
    }
}
