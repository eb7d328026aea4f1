namespace WennasWay.Game;

/// <summary>One segment of a door, which is hidden once it has lifted past the top of the doorway.</summary>
public sealed class DoorSprite : Component
{
    /// <summary>Which of the chapter's door pictures it shows.</summary>
    public int m_iSpriteIdx;

    /// <summary>Its place from the bottom.</summary>
    public int m_iDoorIdx;

    private float _hideHeight;

    public void Init() => Get<SpriteRenderer>().Visible = true;

    protected override void OnStart() =>
        _hideHeight = Position.Y + (Object.TryGetAbove<DoorPosFixer>()!.m_fSize - m_iDoorIdx) * DoorPosFixer.SegmentHeight;

    protected override void OnLateFrame() => Masking();

    private void Masking() => Get<SpriteRenderer>().Visible = Position.Y <= _hideHeight;
}
