namespace WennasWay.Game;

/// <summary>A stage's piece of the album. Either of them may touch it, and it counts once that act is cleared.</summary>
public sealed class Photo : Pickup
{
    private static ref bool IsInAlbum
    {
        get
        {
            var game = GameMgr.getInstance;
            return ref game.m_PhotoInfo[game.m_iCurChpt - 1].m_bPhotoGet[game.m_iCurStage - 1];
        }
    }

    public void PhotoGet()
    {
        IsInAlbum = true;
        GameMgr.getInstance.NotiAlbum(true);
        if (Engine.Settings.Increment(SettingKeys.GetPhotoCount) == 0)
            Achievements.Unlock(Achievement.FirstPhoto);

        // The album shows it from now on, even if the player leaves before the stage's end.
        CloudMgr.getInstance.GameData_Save();
    }

    protected override void OnEnable()
    {
        if (CurrentStage.IsBuiltIn && IsInAlbum)
            Object.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsCharacter || IsTouched || !CurrentStage.IsInPlay)
            return;
        Take(other, SOUND_LIST.GET_PHOTO);
        UIManager.getInstance.Run(PhotoGetLabel());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsCharacter && CurrentStage.Phase == PLAYER_STATUS.FLASHBACK)
            PutBack();
    }

    // Runs on the overlay, so that the notice still fades if this act is put away meanwhile.
    private static IEnumerable<Wait> PhotoGetLabel()
    {
        var notice = UIManager.getInstance.m_InfoPanel;
        notice.Get<Panel>().Alpha = 1;
        yield return Wait.Seconds(1);
        notice.Get<AlphaTween>().Restart();
    }
}
