namespace WennasWay.Game;

/// <summary>An empty stand-by for achievements, which the game unlocks through <see cref="Achievements"/>.</summary>
public sealed class GameCenterManager : Component
{
    public bool isAuthenticated => true;

    public void UpdateAchievement() { }

    public void UpdateAchivement_ForAndroid() { }

    public void ShowAchievementView() { }

    protected override void OnCreate() => Object.Name = nameof(GameCenterManager);
}
