using WennasWay.Tools;
using WennasWay.Tools.Stages;

namespace WennasWay.Tests.Game;

/// <summary>The real game, with a few cells of map in place of a stage's acts.</summary>
public sealed class Play : IDisposable
{
    /// <summary>An act with nothing in anybody's way.</summary>
    public const string Stroll = """
        .F..W.........G.
        ################
        """;

    private readonly DirectoryInfo _acts = Directory.CreateTempSubdirectory("wennas-way-acts-");

    private Play(StageId stage, string[] maps, bool pcEdition = false, string language = "English")
    {
        var resources = Catalog.Create(Repository.ContentFolder);
        resources.AddAlias(StageLoader.ActsFolder, _acts.FullName + "/");
        Driver = new GameDriver(options => options with { Resources = resources }, pcEdition);
        Driver.Engine.Settings.Set(SettingKeys.Lang, Language.IndexOf(language));
        Driver.Engine.Strings.Language = language;
        Driver.Engine.Audio.Played += (_, clip) => Sounds.Add(clip.Name);

        var following = StageId.All.SkipWhile(other => other != stage).Skip(1).Take(1);
        foreach (var act in following.Prepend(stage).SelectMany(played => played.Acts))
        {
            var record = ActMap.Parse(maps[Math.Min(act.Number, maps.Length) - 1]);
            File.WriteAllBytes(Path.Combine(_acts.FullName, Path.GetFileName(act.BakedFile)), StageFile.Write(record));
        }
        Driver.Open(stage);
        Driver.Wait(3);
    }

    public GameDriver Driver { get; }

    /// <summary>The names of the clips that have been played.</summary>
    public List<string> Sounds { get; } = [];

    public GameMgr Manager => GameMgr.getInstance;
    public PLAYER_STATUS Phase => CurrentStage.Phase;
    public int Restarts => SceneStatus.getInstance.m_iRestartInThisStage;
    public float TimeScale => Driver.Engine.Time.Scale;

    /// <summary>Where she is in the current act.</summary>
    public Vector2 Her => Act.Current.Daughter.LocalPosition;

    public Vector2 Him => Act.Current.Father.LocalPosition;

    /// <summary>
    /// A built-in stage behind its curtain. The last map stands for all further acts, and the maps stand for the next
    /// stage's acts too, so that a test can play on into it.
    /// </summary>
    public static Play Stage(string stage, params string[] maps) => new(StageId.Parse(stage), maps);

    /// <summary>A built-in stage with its own acts.</summary>
    public static Play Shipped(string stage) =>
        Stage(stage, [.. StageId.Parse(stage).Acts.Select(act => File.ReadAllText(act.MapFile))]);

    /// <summary>The PC edition in a language, on a stage whose acts are all one map.</summary>
    public static Play OnPc(string language, string map = Stroll, string stage = "1-3") =>
        new(StageId.Parse(stage), [map], pcEdition: true, language);

    /// <summary>The first act, with her just set off.</summary>
    public static Play HerTurn(string map, string stage = "1-3") => Stage(stage, map).Start();

    /// <summary>The first act, with him just in control, after she has run the stage without a jump.</summary>
    public static Play FathersTurn(string map, string stage = "1-3") =>
        HerTurn(map, stage).Await(PLAYER_STATUS.FATHER_WAIT).Start();

    /// <summary>Waits for the start hint, taps, and waits for the dim to lift.</summary>
    public Play Start()
    {
        Driver.Until(() => UIManager.getInstance.StartHint.Alpha == UIManager.Shown);
        Driver.Tap(Key.Space);
        Driver.TryUntil(
            () => UIManager.getInstance.Cover == UIManager.Clear && Phase != PLAYER_STATUS.CAM_TO_FATHER, frames: 60);
        return this;
    }

    public Play Await(PLAYER_STATUS phase)
    {
        Driver.Until(() => Phase == phase, description: $"{phase}");
        return this;
    }

    /// <summary>Holds a key until something is so.</summary>
    public void Hold(Key key, Func<bool> until)
    {
        Driver.Down(key);
        Driver.Until(until);
        Driver.Up(key);
    }

    public void Pause()
    {
        Driver.Tap(Key.Escape);
        Driver.Run(seconds: 0.4);
    }

    /// <summary>Restarts the act from the pause menu, up to the moment that time runs again.</summary>
    public Play Retry(string button = "Retry")
    {
        var before = Restarts;
        Pause();
        Driver.Click(button);
        Driver.Until(() => Restarts > before && TimeScale == 1);
        return this;
    }

    public void HoldFastForward()
    {
        Driver.Point(OverlayNames.FastForwardButton);
        Driver.Down(Key.Pointer);
        Driver.Wait(2);
    }

    /// <summary>The current act's objects of a kind, from left to right.</summary>
    public List<T> All<T>() where T : Component =>
    [
        .. Act.Current.Object.SelfAndDescendants()
            .Where(obj => obj.IsActive)
            .Select(obj => obj.TryGet<T>())
            .OfType<T>()
            .OrderBy(found => found.Position.X),
    ];

    public T Only<T>() where T : Component => Assert.Single(All<T>());

    public void Dispose()
    {
        Driver.Dispose();
        _acts.Delete(recursive: true);
    }
}
