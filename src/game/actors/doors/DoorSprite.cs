namespace WennasWay.Game;

/// <summary>One segment of a door, which is hidden once it has lifted past the top of the doorway.</summary>
public sealed class DoorSprite : Component
{
    private float _hideHeight;

    /// <summary>Which of the chapter's door pictures it shows.</summary>
    public int m_iSpriteIdx { get; set; }

    /// <summary>Its place from the bottom.</summary>
    public int m_iDoorIdx { get; set; }

    public void Init() => Get<SpriteRenderer>().Visible = true;

    protected override void OnStart()
    {
        var cellsToTop = Object.TryGetAbove<DoorPosFixer>()!.m_fSize - m_iDoorIdx;
        _hideHeight = Position.Y + cellsToTop * DoorPosFixer.SegmentHeight;
    }

    protected override void OnLateFrame() => Masking();

    private void Masking() => Get<SpriteRenderer>().Visible = Position.Y <= _hideHeight;
}
