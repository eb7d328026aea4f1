namespace WennasWay.Game;

/// <summary>The clips of the group <see cref="Sfx.UiBundle"/>.</summary>
public enum UI_SOUND_LIST
{
    ALBUM, BUTTON_ENTER, BUTTON_ERROR, BUTTON_EXIT, CLOTH_SELECT, FADE_IN, FADE_OUT, PICTURE_MOVE, TEXT_IN, TEXT_OUT,
    END,
}
