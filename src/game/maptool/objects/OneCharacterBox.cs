namespace WennasWay.Game;

/// <summary>A box that one of the characters falls through.</summary>
public abstract class OneCharacterBox(string unsupported) : Component
{
    protected override void OnFrame() => Scenes.Find(unsupported)?.Get<CircleCollider>().Ignore(Get<BoxCollider>());
}
