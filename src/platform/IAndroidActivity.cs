namespace WennasWay.Platform;

/// <summary>The activity that the game runs in on Android.</summary>
public interface IAndroidActivity
{
    IAndroidWindow Window { get; }

    void RunOnUiThread(Action action);
}

/// <summary>An activity's window.</summary>
public interface IAndroidWindow
{
    IAndroidView? DecorView { get; }
}

/// <summary>A window's outermost view. It may be touched only on the interface thread.</summary>
public interface IAndroidView
{
    void SetSystemUiVisibility(int flags);
}
