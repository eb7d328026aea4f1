namespace WennasWay.Game;

/// <summary>A part of the main menu that shows progress, and redraws when a saved copy has been loaded.</summary>
public interface IProgressListener
{
    void OnProgressLoaded();
}
