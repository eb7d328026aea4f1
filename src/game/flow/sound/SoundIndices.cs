namespace WennasWay.Game;

/// <summary>The clips of the group <see cref="Sfx.Bundle"/>.</summary>
public enum SOUND_LIST
{
    BUTTON_OFF, BUTTON_ON, CHG_CHAR, FATHER_ENTER, FATHER_EXIT, WENNA_DIE, GET_PHOTO, GET_KEY_FIRST, GET_KEY,
    SPRING_SIDE, SPRING_UP, EAT_TIMECAPSULE, END,
}

/// <summary>The clips of the group <see cref="Sfx.UiBundle"/>.</summary>
public enum UI_SOUND_LIST
{
    ALBUM, BUTTON_ENTER, BUTTON_ERROR, BUTTON_EXIT, CLOTH_SELECT, FADE_IN, FADE_OUT, PICTURE_MOVE, TEXT_IN, TEXT_OUT, END,
}

/// <summary>The clips of the group <see cref="Sfx.Interaction"/>.</summary>
public enum SOUND_INTERACTION { CROW_00, CROW_01, CROW_02, DOVE, LIGHT, SIGNAL_LIGHT, SPARROW, WOOD_SIGN, END }
