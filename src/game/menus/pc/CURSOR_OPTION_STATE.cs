namespace WennasWay.Game;

/// <summary>The rows of the PC options, from the top.</summary>
public enum CURSOR_OPTION_STATE { SOUND, MUSIC, RESOLUTION, SCREEN_MODE, LANGUAGE, CONTROL, CREDIT }
