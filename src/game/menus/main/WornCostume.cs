namespace WennasWay.Game;

/// <summary>Dresses its object's skeleton in the costume that is being worn.</summary>
public sealed class WornCostume : MenuComponent
{
    protected override void OnFrame()
    {
        if (Get<Skeleton>() is var skeleton && skeleton.Skin != Game.m_strCurSkin)
            skeleton.Skin = Game.m_strCurSkin;
    }
}
