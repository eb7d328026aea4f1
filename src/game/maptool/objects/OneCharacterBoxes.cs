namespace WennasWay.Game;

/// <summary>A box that one of the characters falls through.</summary>
public abstract class OneCharacterBox(string unsupported) : Component
{
    protected override void OnFrame() => Scenes.Find(unsupported)?.Get<CircleCollider>().Ignore(Get<BoxCollider>());
}

/// <summary>Solid for the daughter only.</summary>
public sealed class R_Box() : OneCharacterBox(Names.Father);

/// <summary>Solid for the father only.</summary>
public sealed class G_Box() : OneCharacterBox(Names.Daughter);
