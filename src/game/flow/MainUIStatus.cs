namespace WennasWay.Game;

/// <summary>The main menu's screen. END is also the lock held while one screen gives way to another.</summary>
public enum MainUIStatus { MAIN, CHAR_MOVING, WORLD, STAGE, OPTION, CREDIT, LANGUAGE, PHOTO, REALLY_QUIT, CONTROL, END }
