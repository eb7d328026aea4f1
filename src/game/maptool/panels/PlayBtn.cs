/*
 * The play state lives in MapToolMgr. A click flips it, and the icon is read back from it every
 * late frame, so it stays right whatever else starts or stops the test.
 */
namespace WennasWay.Game;

/// <summary>Starts and stops the play test, and shows which it will do.</summary>
public sealed class PlayBtn : Component, IClickable
{
    private static readonly string PlayIcon = EditorArt.Path("icon_L_play");
    private static readonly string StopIcon = EditorArt.Path("icon_S_paused");

    private GuiSprite Icon => field ??= Ui.IconOf(Object).Get<GuiSprite>();

    public void OnClick()
    {
        var editor = MapToolMgr.getInstance;
        // Stopping skips the check, which only a start has to pass.
        if (editor.m_bNowPlaying || editor.CheckEssentials())
            editor.Play(!editor.m_bNowPlaying);
    }

    protected override void OnLateFrame()
    {
        var icon = MapToolMgr.getInstance.m_bNowPlaying ? StopIcon : PlayIcon;
        var sprite = Icon;
        if (sprite.SpriteName != icon)
            sprite.SpriteName = icon;
    }
}
