namespace WennasWay.Game;

/// <summary>
/// A page of the album: a chapter's six photos, or a costume that is free from the start.
/// Once complete, a click puts its costume on or takes it off.
/// </summary>
public sealed class UIPhoto : MenuComponent, IClickable, ILocalized, IProgressListener
{
    public const string CompleteEffect = "Prefabs/UI/AlbumCompleteEffect";

    private const float CentredWithin = 15.1f;
    private const float FrameDelay = 0.4f;

    private bool checkOnce;

    /// <summary>The chapter, counted from 0. A costume page has none.</summary>
    public int iPhotoIdx { get; init; }

    public required string m_strSkinName { get; init; }

    /// <summary>The key of the costume's name.</summary>
    public required string CostumeKey { get; init; }

    /// <summary>By stage - 1: the part of the picture, and the little piece that counts it.</summary>
    public IReadOnlyList<(GuiSprite Photo, GuiSprite Piece)> Slots { get; init; } = [];

    public Label? NeedLabel { get; init; }
    public required Panel Frame { get; init; }
    public required GuiSprite WornMark { get; init; }

    /// <summary>Plays when the costume is put on.</summary>
    public required AlphaTween Flash { get; init; }

    public bool m_bCostumePage => Slots.Count == 0;
    public bool m_bAllCollected { get; private set; }
    public bool m_bSelected => WornMark.Enabled;

    private bool[] Collected => Game.m_PhotoInfo[iPhotoIdx].m_bPhotoGet;

    public int NeedPhotoCount() => Collected.Count(collected => !collected);

    /// <summary>A saved game that arrives late may complete a page that has been looked at already.</summary>
    public void OnProgressLoaded()
    {
        checkOnce = false;
        PhotoCheck();
        CheckIfRecorded();
        WornMark.Enabled = m_bAllCollected && Game.m_strCurSkin == m_strSkinName;
    }

    public void PhotoCheck()
    {
        for (var stage = 1; stage <= Slots.Count; stage++)
            PhotoGet(stage, Collected[stage - 1]);
        OnLocalize();
    }

    public void OnLocalize() =>
        NeedLabel?.Text = Strings.Format("Album_Need", Strings[CostumeKey], NeedPhotoCount(), iPhotoIdx + 1);

    /// <summary>Shows a page that was completed earlier as complete, without the ceremony.</summary>
    public void CheckIfRecorded()
    {
        if (!m_bCostumePage && IsRecorded(iPhotoIdx))
            PhotoCollectCheck();
    }

    public void PhotoCollectCheck()
    {
        checkOnce = true;
        if (NeedPhotoCount() > 0)
            return;

        if (!IsRecorded(iPhotoIdx))
        {
            Sfx.Play(UI_SOUND_LIST.ALBUM);
            Resources.Template(CompleteEffect).Instantiate(Object);
            Settings.Switch(SettingKeys.PhotoAllCollected(iPhotoIdx), true);
        }
        SetAllCollected(true);
        foreach (var (photo, _) in Slots)
            photo.GrayScale(false);
        NeedLabel!.Enabled = false;
        Run(PhotoFrameActive());

        Achievements.Unlock(Achievement.Chapter1Photos + iPhotoIdx);
        if (Enumerable.Range(0, GameMgr.ChapterCount).All(IsRecorded))
            Achievements.Unlock(Achievement.AllPhotos);
    }

    public void OnClick()
    {
        if (Status == MainUIStatus.PHOTO)
            Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        if (!m_bAllCollected)
            return;

        var putOn = !m_bSelected;
        Game.m_strCurSkin = putOn ? m_strSkinName : GameMgr.DefaultSkin;
        Settings.Set(SettingKeys.SkinName, Game.m_strCurSkin);
        Object.Parent!.Broadcast<UIPhoto>(page => page.WornMark.Enabled = putOn && page == this);
        if (!putOn)
            return;
        if (Status == MainUIStatus.PHOTO)
            Sfx.Play(UI_SOUND_LIST.CLOTH_SELECT);
        Flash.Restart();
    }

    protected override void OnStart()
    {
        SetAllCollected(m_bCostumePage);
        OnProgressLoaded();
    }

    protected override void OnFrame()
    {
        if (!m_bAllCollected && !checkOnce && Status == MainUIStatus.PHOTO
            && Math.Abs(Object.Parent!.LocalPosition.X + LocalPosition.X) < CentredWithin)
            PhotoCollectCheck();
    }

    private static bool IsRecorded(int page) => Settings.IsOn(SettingKeys.PhotoAllCollected(page));

    /// <summary>Only a complete page gives under a press, since only that one does anything.</summary>
    private void SetAllCollected(bool isComplete)
    {
        m_bAllCollected = isComplete;
        Get<PressScale>().Enabled = isComplete;
    }

    private void PhotoGet(int iStg, bool bGet)
    {
        if (m_bAllCollected)
            return;
        var (photo, piece) = Slots[iStg - 1];
        photo.Enabled = bGet;
        photo.GrayScale(bGet);
        piece.SpriteName = bGet ? "piece_00" : "piece_empty";
        if (bGet)
            ChptButton.Of(iPhotoIdx + 1).Stages[iStg - 1].PhotoMark.Color = Palette.PhotoRed;
    }

    private IEnumerable<Wait> PhotoFrameActive()
    {
        yield return Wait.Seconds(FrameDelay);
        Frame.Alpha = 1;
    }
}
