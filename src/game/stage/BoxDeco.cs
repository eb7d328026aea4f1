namespace WennasWay.Game;

/// <summary>A decoration from the chapter's art: one that stands on a box, or a mark on the face of one.</summary>
public sealed class BoxDeco : Component
{
    private const int BoxesPerMark = 3;

    public int m_iTopDecoIdx { get; set; }
    public int m_iMidDecoIdx { get; private set; }

    /// <summary>How far above the middle of its cell a picture is centred when it stands on the ground.</summary>
    public static float LiftOf(Picture picture) =>
        picture.Bounds.Size.Y / Image.UnitsPerWorldUnit / 2 - StageGrid.HalfCell;

    protected override void OnStart()
    {
        var isTop = Object.Name != Names.MidDeco;
        if (CurrentStage.IsEditor)
        {
            if (isTop)
                NumberLabel.Show(Object, $"{m_iTopDecoIdx}", Color.White);
        }
        else if (isTop)
        {
            StandOnGround();
        }
        else
        {
            PickMark();
        }
    }

    private void StandOnGround()
    {
        var picture = SceneObjectPool.getInstance.m_wenna_listTopDeco.ElementAtOrDefault(m_iTopDecoIdx);
        if (picture is null)
            return;
        Get<SpriteRenderer>().Picture = picture;
        Position += new Vector2(0, LiftOf(picture));
    }

    private void PickMark()
    {
        var marks = SceneObjectPool.getInstance.m_wenna_listMidDeco;
        m_iMidDecoIdx = Engine.Random.Next(marks.Count);
        Get<SpriteRenderer>().Picture = marks.ElementAtOrDefault(m_iMidDecoIdx);
        Object.Active = Engine.Random.Next(BoxesPerMark) == 0;
    }
}
