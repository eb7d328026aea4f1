namespace WennasWay.Game;

/// <summary>Makes sure that a menu scene has a game manager, and that time runs.</summary>
public sealed class MainScreen : Component
{
    public static void PrepareMenu()
    {
        GameMgr.EnsureExists();
        TimeMgr.Play();
    }

    protected override void OnCreate() => PrepareMenu();
}
