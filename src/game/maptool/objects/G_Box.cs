namespace WennasWay.Game;

/// <summary>Solid for the father only.</summary>
public sealed class G_Box() : OneCharacterBox(Names.Daughter);
