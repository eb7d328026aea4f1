/*
 * Prepares the managers and the stage folder on creation, then on start fills the row of icons and
 * fades the music in. After that it only turns key presses into steps along the row or a click on
 * the back button.
 */
namespace WennasWay.Game;

/// <summary>Sets the map list up, and lets the arrow keys step through it and Escape leave it.</summary>
public sealed class MapListScene : Component
{
    public const string BackButton = "Back";

    private ScrollGrid Row => field ??= Scenes[nameof(ScrollGrid)].Get<ScrollGrid>();

    protected override void OnCreate()
    {
        GameMgr.EnsureExists();
        MapListMgr.EnsureExists();
        // Has to exist before OnStart lists the stages in it.
        Engine.Files.CreateFolder(UserStages.Folder);
    }

    protected override void OnStart()
    {
        TimeMgr.Play();
        MapListMgr.getInstance.MakeMapIconList();
        AudioMgr.Music!.Mute = GameMgr.getInstance.m_bBgmMute;
        Run(AudioMgr.getInstance.VolumeChg(bToUp: true, fTimePara: 1));
    }

    protected override void OnFrame()
    {
        // One key acts per frame, and Left wins over Right if both go down together.
        if (Input.WasPressed(Key.Left))
            Row.Step(-1);
        else if (Input.WasPressed(Key.Right))
            Row.Step(1);
        else if (Input.WasReleased(Key.Escape))
            Scenes[BackButton].Send<IClickable>(static button => button.OnClick());
    }
}
