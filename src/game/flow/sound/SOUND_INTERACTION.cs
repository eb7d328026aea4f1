namespace WennasWay.Game;

/// <summary>The clips of the group <see cref="Sfx.Interaction"/>.</summary>
public enum SOUND_INTERACTION { CROW_00, CROW_01, CROW_02, DOVE, LIGHT, SIGNAL_LIGHT, SPARROW, WOOD_SIGN, END }
