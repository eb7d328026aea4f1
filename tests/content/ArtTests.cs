namespace WennasWay.Tests.Content;

/// <summary>All the art that the game asks for is there.</summary>
public sealed class ArtTests
{
    private const int FramesBetweenLooks = 30;

    private static readonly Type[] Art =
        [typeof(Picture), typeof(Picture[]), typeof(SkeletonData), typeof(ParticleEffect)];

    // Handed to the game, to see what it asked for and lacked.
    private readonly Resources _resources = Repository.NewResources();

    [Fact]
    public void Nothing_is_missing_from_any_stage_or_screen()
    {
        using var game = new GameDriver(options => options with { Resources = _resources });
        var frames = 0;
        game.Advanced += () =>
        {
            if (frames++ % FramesBetweenLooks == 0)
                AskForEverySprite(game.Engine.Scenes.Roots);
        };

        // The whole game leaves the maps open and the album full, so every screen is seen in both states.
        VisitScreens(game);
        game.PlayWholeGame();
        VisitScreens(game);
        foreach (var language in _resources.Languages)
            _resources.Picture($"{Ui.LogoSheet}#{_resources.Strings(language)["Logo"]}");

        // A skeleton logs an error for a skin, an animation or a bone that it lacks.
        Assert.Empty(game.Errors);
        var missing = _resources.NotFound.Where(asked => Art.Contains(asked.Kind));
        Assert.Empty(missing.Select(asked => asked.Path).ToList());
    }

    [Theory]
    [InlineData("wenna/Wenna")]
    [InlineData("father/Father")]
    public void A_character_has_every_age_and_every_costume_of_the_album(string character)
    {
        using var game = new GameDriver();
        var costumes = Everything(game.Engine.Scenes.Roots)
            .Select(obj => obj.TryGet<UIPhoto>()?.m_strSkinName).OfType<string>();
        string[] skins = [GameMgr.DefaultSkin, "5year", "10year", "15year", "20year", .. costumes];
        var figure = new Skeleton { DataPath = $"Skeletons/{character}_SkeletonData" };
        foreach (var skin in skins)
            figure.Skin = skin;

        Assert.Equal(13, skins.Length);
        Assert.Empty(game.Errors);
    }

    private static void VisitScreens(GameDriver game)
    {
        foreach (var scene in new[] { SceneNames.SelectStage, SceneNames.MapList })
        {
            game.Engine.Scenes.LoadNow(scene);
            game.Wait(FramesBetweenLooks);
        }
        game.Edit(null);
        game.Wait(FramesBetweenLooks);
        game.Relaunch();
        game.Wait(FramesBetweenLooks);
    }

    private static IEnumerable<SceneObject> Everything(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>A GUI sprite seeks its picture only when it is drawn, and silently draws nothing without one.</summary>
    private static void AskForEverySprite(IEnumerable<SceneObject> roots)
    {
        foreach (var obj in Everything(roots.Where(root => root.TryGet<GuiRoot>() is not null)))
            _ = obj.TryGet<GuiSprite>()?.Picture;
    }
}
