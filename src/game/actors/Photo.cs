namespace WennasWay.Game;

/// <summary>A stage's piece of the album. Either may touch it, and it counts once that act is cleared.</summary>
public sealed class Photo : Pickup
{
    private const float NoticeSeconds = 1;

    private static GameMgr Game => GameMgr.getInstance;

    private static bool IsInAlbum
    {
        get => Game.m_PhotoInfo[Game.m_iCurChpt - 1].m_bPhotoGet[Game.m_iCurStage - 1];
        set => Game.m_PhotoInfo[Game.m_iCurChpt - 1].m_bPhotoGet[Game.m_iCurStage - 1] = value;
    }

    public void PhotoGet()
    {
        IsInAlbum = true;
        Game.NotiAlbum(true);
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
        yield return Wait.Seconds(NoticeSeconds);
        notice.Get<AlphaTween>().Restart();
    }
}
