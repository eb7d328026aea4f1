namespace WennasWay.Game;

/// <summary>The sky, the skylines and the weather behind a stage. It rides on the camera.</summary>
internal static class Backdrop
{
    /// <summary>How many pictures the clouds and the two near layers have each.</summary>
    public const int Variants = 3;

    // How far the camera can get from where it began: half the editor's grid to the left, four full acts to the right.
    private const float LeftmostWay = -80, RightmostWay = 300;

    /// <summary>More than half the widest view.</summary>
    private const float ViewMargin = 10;

    private const float CloudSpacing = 4.5f;
    private const int CloudCount = 24;

    /// <summary>The order of the variants along a layer: no picture twice running, and no short cycle.</summary>
    private static readonly int[] Pattern = [0, 1, 2, 1, 0, 2, 0, 1, 2, 0, 2, 1];

    private static readonly float[] CloudHeights = [1.7f, 2.5f, 1.15f, 2.05f, 2.9f];

    public static SceneObject Build(Setting setting)
    {
        var prefix = setting.LayerPrefix;
        return new SceneObject(Names.Backgrounds)
            .With(
                new SceneObject(Names.Sky).With(Sheet($"{prefix}11", order: 0)),
                CloudLayer(prefix),
                Skyline("FarthestBg", speed: 0.06f, width: 18, _ => Sheet($"{prefix}09", order: 2)),
                Skyline("FarBg", speed: 0.15f, width: 18, _ => Sheet($"{prefix}08", order: 3)),
                Skyline(CamBackground.Middle, speed: 0.3f, width: 12, i => Varied($"{prefix}07", i, order: 4)),
                Skyline(CamBackground.Close, speed: 0.5f, width: 12, i => Varied($"{prefix}06", i, order: 5)))
            .With(Weather(setting.Chapter));
    }

    /// <summary>The variant of a layer's picture that belongs at a place along it.</summary>
    private static SceneObject Varied(string layer, int place, int order) =>
        Sheet($"{layer}_0{Pattern[(place % Pattern.Length + Pattern.Length) % Pattern.Length]}", order);

    private static SceneObject Sheet(string path, int order) =>
        new(Path.GetFileName(path),
            new SpriteRenderer(path) { Layer = Layers.Backdrop, Order = order }, new Background());

    /// <summary>Pictures edge to edge, for as far as the layer can ever be seen.</summary>
    private static SceneObject Skyline(string name, float speed, float width, Func<int, SceneObject> picture)
    {
        var first = (int)MathF.Floor((LeftmostWay * speed - ViewMargin) / width);
        var last = (int)MathF.Ceiling((RightmostWay * speed + ViewMargin) / width);
        return new SceneObject(name, new CamBackground { m_fSpeed = speed })
            .With(Enumerable.Range(first, last - first + 1).Select(i => picture(i).At((i - 0.5f) * width, 0)));
    }

    // They drift in from the right, for the best part of an hour.
    private static SceneObject CloudLayer(string prefix)
    {
        var clouds = Enumerable.Range(0, CloudCount).Select(i =>
            Varied($"{prefix}10", i, order: 1).At((i - 2.4f) * CloudSpacing, CloudHeights[i % CloudHeights.Length]));
        return new SceneObject("CloudBg", new CamBackground { m_fSpeed = 0.03f })
            .With(new SceneObject("Drift", new Clouds()).With(clouds));
    }

    private static IEnumerable<SceneObject> Weather(int? chapter)
    {
        if (chapter is null)
        {
            yield return Particles("Weather", "weather_memory");
            yield break;
        }

        yield return InBothLooks("Weather", $"weather_0{chapter}");
        yield return InBothLooks("Gusts", $"gust_0{chapter}").With(new ChpaterOverlayParticle());
        if (chapter == Chapters.Forest)
            yield return Particles(Names.Rain, "rain", Layers.Scenery).At(0, 4.5f);
    }

    private static SceneObject InBothLooks(string name, string effect) =>
        new SceneObject(name, new Background { m_bParticle = true }).With(
            Particles(Names.HerLook, $"{effect}_{Names.HerLook}"),
            Particles(Names.HisLook, $"{effect}_{Names.HisLook}").Inactive());

    private static SceneObject Particles(string name, string effect, SortingLayer? layer = null) =>
        new(name,
            new ParticleEmitter { EffectPath = $"Particle/{effect}" },
            new ParticleSorter { LayerName = (layer ?? Layers.FrontObj).Name });
}
