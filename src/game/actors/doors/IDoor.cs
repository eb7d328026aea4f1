namespace WennasWay.Game;

/// <summary>A door of either kind, as a restart sees it.</summary>
public interface IDoor
{
    /// <summary>Closes it at once.</summary>
    void InitDoor();
}
