namespace WennasWay.Game;

/// <summary>Solid for the daughter only.</summary>
public sealed class R_Box() : OneCharacterBox(Names.Father);
