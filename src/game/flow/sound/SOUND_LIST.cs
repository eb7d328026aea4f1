namespace WennasWay.Game;

/// <summary>The clips of the group <see cref="Sfx.Bundle"/>.</summary>
public enum SOUND_LIST
{
    BUTTON_OFF, BUTTON_ON, CHG_CHAR, FATHER_ENTER, FATHER_EXIT, WENNA_DIE, GET_PHOTO, GET_KEY_FIRST, GET_KEY,
    SPRING_SIDE, SPRING_UP, EAT_TIMECAPSULE, END,
}
