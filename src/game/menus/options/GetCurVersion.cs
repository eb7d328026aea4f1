namespace WennasWay.Game;

/// <summary>Shows the game's version on its object's label.</summary>
public sealed class GetCurVersion : Component
{
    protected override void OnStart() => Get<Label>().Text = $"Version {GameMgr.getInstance.m_strVersion}";
}
