namespace WennasWay.Game;

/// <summary>An element that has her look and his, and switches between them. Memory stages keep hers.</summary>
public sealed class Background : Component
{
    private bool _knowsItsLooks;

    public Picture? m_wennaBG { get; private set; }
    public Picture? m_fatherBG { get; private set; }

    /// <summary>It shows his look.</summary>
    public bool m_bFatherScene { get; private set; }

    // At most one of the next six says what kind of element it is. With none, it is a tile or a backdrop's layer.

    /// <summary>A floor block.</summary>
    public bool m_bBox { get; init; }

    /// <summary>A decoration on a box.</summary>
    public bool m_bDeco { get; init; }

    /// <summary>A door's segment or a spike's blade.</summary>
    public bool m_bObject { get; init; }

    /// <summary>It keeps its picture, and changes colour.</summary>
    public bool m_bPlatform { get; init; }

    /// <summary>A skeleton with a skin for each look.</summary>
    public bool m_bSpine { get; init; }

    /// <summary>Particles, with a child for each look.</summary>
    public bool m_bParticle { get; init; }

    public Color m_platform_WennaColor { get; init; }
    public Color m_platform_FatherColor { get; init; }

    private static SceneObjectPool sceneObjPool => SceneObjectPool.getInstance;

    public void ChgBg(bool bToFatherView)
    {
        if (CurrentStage.IsMemory)
            return;
        m_bFatherScene = bToFatherView;
        if (_knowsItsLooks)
            Show();
    }

    /// <summary>Becomes one of the chapter's ground tiles, in her look.</summary>
    public void ShowTile(int tile)
    {
        m_fatherBG = sceneObjPool.m_sprite_father_Box.ElementAtOrDefault(tile);
        m_wennaBG = sceneObjPool.m_sprite_wenna_Box[tile];
        Get<SpriteRenderer>().Picture = m_wennaBG;
    }

    public void SetFloorSprite() => ShowTile(BoxTiles.Inner);

    protected override void OnEnable() => m_bFatherScene = false;

    protected override void OnStart()
    {
        if (CurrentStage.IsMemory)
            return;

        if (m_bBox)
            SetFloorSprite();
        m_wennaBG = Object.TryGet<SpriteRenderer>()?.Picture;
        m_fatherBG = FindFathersPicture() ?? m_fatherBG;
        _knowsItsLooks = true;

        // A pooled object that is first used in his turn is switched before it starts.
        if (m_bFatherScene)
            Show();
    }

    private void Show()
    {
        if (m_bPlatform)
        {
            Get<Renderer>().Color = m_bFatherScene ? m_platform_FatherColor : m_platform_WennaColor;
        }
        else if (!m_bSpine && !m_bParticle)
        {
            if ((m_bFatherScene ? m_fatherBG : m_wennaBG) is { } picture)
                Get<SpriteRenderer>().Picture = picture;
        }
        else if (m_bFatherScene && m_bSpine)
        {
            var skeleton = Get<Skeleton>();
            var skin = skeleton.Skin ?? "";
            skeleton.Skin = Names.HisLook + (skin.Contains('_') ? skin[skin.IndexOf('_')..] : "");
            skeleton.Rebuild();
        }
        else if (m_bFatherScene)
        {
            Object[Names.HerLook].Active = false;
            Object[Names.HisLook].Active = true;
        }
    }

    private Picture? FindFathersPicture() => Object.Name switch
    {
        Names.TopDeco when m_bDeco && !CurrentStage.IsEditor =>
            sceneObjPool.m_father_listTopDeco.ElementAtOrDefault(Get<BoxDeco>().m_iTopDecoIdx),
        Names.MidDeco when m_bDeco && !CurrentStage.IsEditor =>
            sceneObjPool.m_father_listMidDeco[Get<BoxDeco>().m_iMidDecoIdx],
        Names.DoorSegment when m_bObject => sceneObjPool.m_father_listDoor[Get<DoorSprite>().m_iSpriteIdx],
        Names.SpikeBlade when m_bObject => sceneObjPool.m_father_listSpike[Object.Parent!.Get<Spike>().m_iSpriteIdx],
        _ when m_wennaBG?.Name.Split("_layer") is [_, var layer] => FathersLayer(layer),
        _ => null,
    };

    /// <param name="layer">The layer's number, and its variant if it has several: "08" or "06_02".</param>
    private static Picture? FathersLayer(string layer)
    {
        switch (layer.Split('_').Select(int.Parse).ToArray())
        {
            case [6, var variant]: return sceneObjPool.m_father_listLayer06[variant];
            case [7, var variant]: return sceneObjPool.m_father_listLayer07[variant];
            case [8]: return sceneObjPool.m_father_Layer08;
            case [9]: return sceneObjPool.m_father_Layer09;
            case [10, var variant]: return sceneObjPool.m_father_listLayer10[variant];
            case [11]: return sceneObjPool.m_father_Layer11;
            default:
                Log.Error("SpriteLoadError");
                return null;
        }
    }
}
