/*
 * DisableNavUI fetches the activity's root view, keeps it in a field and hands Run to Android's UI
 * thread, the one that may change views. Without an activity it returns early.
 */
namespace WennasWay.Game;

/// <summary>Hides Android's navigation and status bars. Elsewhere it does nothing.</summary>
public sealed class DisableSystemUI
{
    public const int SYSTEM_UI_FLAG_HIDE_NAVIGATION = 2;
    public const int SYSTEM_UI_FLAG_FULLSCREEN = 4;
    public const int SYSTEM_UI_FLAG_LAYOUT_STABLE = 256;
    public const int SYSTEM_UI_FLAG_LAYOUT_HIDE_NAVIGATION = 512;
    public const int SYSTEM_UI_FLAG_LAYOUT_FULLSCREEN = 1024;
    public const int SYSTEM_UI_FLAG_IMMERSIVE = 2048;
    public const int SYSTEM_UI_FLAG_IMMERSIVE_STICKY = 4096;

    /// <summary>
    /// Set before Run is queued, since Run reads it on the other thread. While it is null, Run does
    /// nothing.
    /// </summary>
    private IAndroidView? viewInstance;

    public void DisableNavUI()
    {
        if (Engine.Current.Host.AndroidActivity is not { } activityInstance)
            return;
        var windowInstance = activityInstance.Window;
        viewInstance = windowInstance.DecorView;
        activityInstance.RunOnUiThread(Run);
    }

    /// <summary>
    /// The flags are separate bits, here adding up to 5894. The sticky one lets a swipe show the
    /// bars briefly before they hide again.
    /// </summary>
    public void Run() => viewInstance?.SetSystemUiVisibility(
        SYSTEM_UI_FLAG_HIDE_NAVIGATION | SYSTEM_UI_FLAG_FULLSCREEN | SYSTEM_UI_FLAG_LAYOUT_STABLE
        | SYSTEM_UI_FLAG_LAYOUT_HIDE_NAVIGATION | SYSTEM_UI_FLAG_LAYOUT_FULLSCREEN | SYSTEM_UI_FLAG_IMMERSIVE_STICKY);
}
