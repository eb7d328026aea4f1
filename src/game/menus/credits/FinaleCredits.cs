namespace WennasWay.Game;

/// <summary>The credits as the finale shows them.</summary>
public static class FinaleCredits
{
    /// <summary>The size of the roll and of its button, against that in the menu.</summary>
    public const float Scale = 0.8f;

    private static SceneGraph Scenes => Engine.Current.Scenes;

    /// <summary>Has them wait just below the view for the end of the stage.</summary>
    public static void Prepare()
    {
        var resources = Engine.Current.Resources;
        var credits = resources.Template(CreditPanel.TemplatePath).Instantiate(Scenes[Names.Stretcher]);
        credits.Get<AlphaTween>().Duration = 1;
        credits.BroadcastTweenActivate(true);
        resources.Template(CreditExit.TemplatePath).Instantiate(Scenes[Names.Stretcher]).Scaled(Scale);
    }

    public static void Roll()
    {
        var credits = Scenes[CreditPanel.FinaleName].Get<CreditPanel>();
        credits.Run(credits.CreditUpward());
        Scenes[CreditExit.FinaleName].SendTweenActivate(true);
    }
}
