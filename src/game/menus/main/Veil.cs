namespace WennasWay.Game;

/// <summary>Dims the scenery while a screen lies over the maps, and stays from one such screen to the next.</summary>
public sealed class Veil : MenuComponent
{
    private bool _isDrawn;

    protected override void OnFrame()
    {
        var wanted = Status
            is not (MainUIStatus.MAIN or MainUIStatus.CHAR_MOVING or MainUIStatus.WORLD or MainUIStatus.STAGE);
        if (Status == MainUIStatus.END || wanted == _isDrawn)
            return;

        _isDrawn = wanted;
        Object.SendTweenActivate(wanted);
    }
}
