namespace WennasWay.Game;

/// <summary>The two extensions of a stage file. The bytes are the same.</summary>
public enum SAVE_FORM { STG, TXT }
