namespace WennasWay.Platform;

/// <summary>A component that wants to know when the game goes to the background and when it returns.</summary>
public interface IBackgroundListener
{
    void OnBackground(bool inBackground);
}
