namespace WennasWay.Game;

/// <summary>Something in the main menu that shows progress, and must redraw when a saved copy has been loaded.</summary>
public interface IProgressListener
{
    void OnProgressLoaded();
}
