namespace WennasWay.Game;

/// <summary>The kinds of font that labels have. <see cref="END"/> is none: a label keeps the one it has.</summary>
public enum FontType { SystemFont, Londrina, Jua, GenJyuu, END }
