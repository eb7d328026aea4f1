namespace WennasWay.Game;

/// <summary>Starts the game. The window, the tools and the tests all begin here.</summary>
public static class Launcher
{
    /// <summary>A new game on its title screen.</summary>
    public static Engine Launch(EngineOptions options, bool pcEdition = false)
    {
        var engine = new Engine(options);
        Edition.IsPc = pcEdition;
        new DisableSystemUI().DisableNavUI();
        engine.Scenes.LoadNow(SceneNames.Main);
        return engine;
    }
}
