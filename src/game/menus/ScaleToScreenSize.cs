namespace WennasWay.Game;

/// <summary>Gives its object's sprite the screen's size in pixels.</summary>
public sealed class ScaleToScreenSize : Component
{
    protected override void OnStart() =>
        Get<GuiSprite>().Size = new Vector2(Engine.Host.Resolution.Width, Engine.Host.Resolution.Height);
}
