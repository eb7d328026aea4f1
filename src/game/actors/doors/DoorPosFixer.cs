namespace WennasWay.Game;

/// <summary>A door's height and colour. It sits on the door's root, whose parent stands in the lowest cell.</summary>
public sealed class DoorPosFixer : Component
{
    public const float SegmentHeight = StageGrid.CellSize;

    private const float SegmentSpacing = 0.515f;
    private const float ApproachWidth = 2;

    /// <summary>In cells.</summary>
    public float m_fSize { get; set; } = 1;

    /// <summary>The tint of its symbol and of its switch.</summary>
    public Color m_Color { get; set; } = StageEntry.DefaultDoorColor;

    /// <summary>What she runs into while it is shut.</summary>
    public required SceneObject Blocker { get; init; }

    /// <summary>The parent of the segments, which are made when the door starts.</summary>
    public required SceneObject Segments { get; init; }

    public required Skeleton Symbol { get; init; }

    /// <summary>From the middle of its lowest cell to the middle of the door.</summary>
    private float CentreHeight => (m_fSize - 1) * SegmentHeight / 2;

    /// <summary>
    /// The editor builds a door anew for each play test and after it. Drawn from where the door stands, its segments
    /// look the same each time.
    /// </summary>
    private int LookSeed
    {
        get
        {
            var cell = Vector2.Round(Object.Parent!.Position / StageGrid.CellSize);
            return (int)cell.X * StageGrid.Columns + (int)cell.Y;
        }
    }

    /// <summary>That of a door as it stands in its act.</summary>
    public static DoorPosFixer Of(SceneObject door) => ObjectTemplates.DoorPart(door).Get<DoorPosFixer>();

    /// <summary>Lays the door out for its size.</summary>
    public void PosFixer()
    {
        LocalPosition = new Vector2(0, CentreHeight);
        Object.TryGet<BoxCollider>()?.Size = new Vector2(ApproachWidth, m_fSize * SegmentHeight);
    }

    protected override void OnStart()
    {
        Symbol.Skin = $"chpt0{CurrentStage.Chapter}";
        Symbol.Color = m_Color;
        var pictures = SceneObjectPool.getInstance.m_wenna_listDoor;
        var random = CurrentStage.IsEditor ? new Random(LookSeed) : Engine.Random;
        for (var i = 0; i < m_fSize; i++)
        {
            var segment = Resources.Template(Prefabs.DoorSegment).Instantiate(Segments);
            segment.At(0, SegmentSpacing * i - CentreHeight);
            var sprite = segment.Get<DoorSprite>();
            sprite.m_iDoorIdx = i;
            sprite.m_iSpriteIdx = i == 0 ? 0 : random.Next(1, pictures.Count);
            segment.Get<SpriteRenderer>().Picture = pictures[sprite.m_iSpriteIdx];
        }
    }
}
