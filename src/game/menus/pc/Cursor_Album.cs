namespace WennasWay.Game;

/// <summary>
/// The album by keys: left and right turn its pages, Return wears the middle one, up shows the achievements.
/// </summary>
public sealed class Cursor_Album(AlbumArrow left, AlbumArrow right, ArchiveCenterBtn achievements)
    : MenuCursor(keyDelay: 0.3f)
{
    protected override bool Acts => Status == MainUIStatus.PHOTO && !AchievementsScreen.IsOpen;

    protected override bool TryStep()
    {
        IClickable? button = Right > 0 ? right : Right < 0 ? left : Down < 0 ? achievements : null;
        button?.OnClick();
        return button is not null;
    }

    protected override void Select()
    {
        var list = Scenes[MenuNames.PhotoList];
        var centre = -list.Get<SpringMover>().Target.X;
        list.Children.MinBy(page => Math.Abs(page.LocalPosition.X - centre))!.Get<UIPhoto>().OnClick();
    }
}
