namespace WennasWay.Game;

/// <summary>Dresses its object's skeleton in the costume that is being worn.</summary>
public sealed class WornCostume : MenuComponent
{
    // The skeleton refuses a costume that it lacks, and says so every time that it is asked.
    private string? _asked;

    protected override void OnFrame()
    {
        if (_asked == Game.m_strCurSkin)
            return;

        _asked = Game.m_strCurSkin;
        Get<Skeleton>().Skin = _asked;
    }
}
