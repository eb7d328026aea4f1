namespace WennasWay.Game;

/// <summary>An element that has her look and his, and switches between them. Memory stages keep hers.</summary>
public sealed class Background : Component
{
    public Picture? m_wennaBG;
    public Picture? m_fatherBG;

    /// <summary>It shows his look.</summary>
    public bool m_bFatherScene;

    // What kind of element it is: a floor block, a decoration, a door segment or blade, one that changes colour,
    // a skeleton, or a group of particles. With none set it is a tile or a layer of the backdrop.
    public bool m_bBox, m_bDeco, m_bObject, m_bPlatform, m_bSpine, m_bParticle;

    public Color m_platform_WennaColor, m_platform_FatherColor;

    private bool _knowsItsLooks;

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
        m_wennaBG = Get<SpriteRenderer>().Picture = sceneObjPool.m_sprite_wenna_Box[tile];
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
            var variant = skeleton.Skin?.IndexOf('_') is >= 0 and var start ? skeleton.Skin[start..] : "";
            skeleton.Skin = Names.HisLook + variant;
            skeleton.Rebuild();
        }
        else if (m_bFatherScene)
        {
            (Object[Names.HerLook].Active, Object[Names.HisLook].Active) = (false, true);
        }
    }

    private Picture? FindFathersPicture() => Object.Name switch
    {
        Names.TopDeco when m_bDeco && !CurrentStage.IsEditor =>
            sceneObjPool.m_father_listTopDeco.ElementAtOrDefault(Get<BoxDeco>().m_iTopDecoIdx),
        Names.MidDeco when m_bDeco && !CurrentStage.IsEditor => sceneObjPool.m_father_listMidDeco[Get<BoxDeco>().m_iMidDecoIdx],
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
