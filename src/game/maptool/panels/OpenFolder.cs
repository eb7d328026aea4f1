namespace WennasWay.Game;

/// <summary>A button for the stages' folder. It shows nothing, and only notes a system that it does not know.</summary>
public sealed class OpenFolder : Component, IClickable
{
    public void OnClick()
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
            Log.Info("Platform Undefined");
    }
}
