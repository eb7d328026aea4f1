namespace WennasWay.Game;

/// <summary>A plain camera mount that stays on whichever daughter is active.</summary>
public sealed class WennaCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Scenes.Find(Names.Daughter) is { } daughter)
            Position = daughter.Position;
    }
}
