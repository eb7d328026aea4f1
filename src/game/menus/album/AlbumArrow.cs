namespace WennasWay.Game;

/// <summary>An arrow that turns the album by a page. It hides at its end of the album.</summary>
public sealed class AlbumArrow(bool bRight) : MenuComponent, IClickable
{
    public const float PageSpacing = 1200;

    /// <summary>Where the list stands with its rightmost page at the centre, and with its leftmost.</summary>
    private const float RightEnd = -4800;
    private const float LeftEnd = 3600;

    private SpringMover springPanel => field ??= Scenes[MenuNames.PhotoList].Get<SpringMover>();
    private HitArea boxCol => Get<HitArea>();
    private GuiSprite uiSprite => Get<GuiSprite>();
    private SceneObject Icon => field ??= Ui.IconOf(Object);

    public void OnClick()
    {
        if (!uiSprite.Enabled || Status != MainUIStatus.PHOTO)
            return;
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        springPanel.GlideTo(new Vector2(springPanel.Target.X + (bRight ? -PageSpacing : PageSpacing), 0));
        CheckPhotoEnd(springPanel.Target.X);
    }

    public void CheckPhotoEnd(float fNextTarget)
    {
        var hasPageBeyond = Math.Abs(fNextTarget - (bRight ? RightEnd : LeftEnd)) >= PageSpacing / 2;
        boxCol.Enabled = hasPageBeyond;
        uiSprite.Enabled = hasPageBeyond;
        Icon.Active = hasPageBeyond;
    }

    protected override void OnFrame() => CheckPhotoEnd(springPanel.Target.X);
}
