/*
 * Plays the game at random for a given time, as a chain of visits to menus, built-in stages, user
 * stages and the editor. Each visit mixes spells of random gestures with steps that must succeed,
 * and between visits the game is settled and brought back to the title. The watch checks the game
 * after each frame, and its exceptions pass through here to the caller. One Random is shared by
 * all the helpers, so an added, dropped or moved draw changes everything that a seed does
 * afterwards.
 */
using WennasWay.Tools.Stages;

namespace WennasWay.Tools.Wander;

/// <summary>A random player. The seed decides the edition, the saved progress and everything that it does.</summary>
public sealed class Wanderer : IDisposable
{
    private const int LongestSpell = 120;

    private readonly Random _random;
    private readonly GameDriver _game;
    private readonly Watch _watch;
    private readonly Hands _hands;
    private readonly WayOn _wayOn;
    private readonly RouteFollower _route;

    public Wanderer(int seed)
    {
        _random = new Random(seed);
        _game = new GameDriver(options => options with { Seed = seed }, pcEdition: seed % 2 == 1);
        _watch = new Watch(_game);
        _wayOn = new WayOn(_game);
        _hands = new Hands(_game, _random);
        _route = new RouteFollower(_game, _random);

        // The last stage is listed twice, so half of the players start with everything open, a
        // quarter with the first stage only, and a quarter somewhere at random.
        var opened = _random.Pick(StageId.All[0], _random.Pick(StageId.All), StageId.All[^1], StageId.All[^1]);
        var photos = StageId.All.Select(stage => IsOpen(stage, opened) && !_random.OneIn(4));
        var progress = new GameData(default, opened.Chapter, opened.Number, [.. photos]);
        // The save must be written before the relaunch, which is what makes the game start from
        // it. The watch joins after that, so its counts begin with the prepared game.
        FileSystem.WriteGameDataFromFile(progress, FileSystem.SaveFile);
        _game.Relaunch();
        _game.Advanced += _watch.AfterFrame;
    }

    public GameDriver Game => _game;
    public int Frames => _watch.Frames;
    public IReadOnlyDictionary<Situation, int> Coverage => _watch.Coverage;

    /// <summary>Plays for at least so long. Whatever it throws is a fault.</summary>
    public void Wander(TimeSpan gameTime)
    {
        // Tested only between visits, so a visit under way is finished and the time is usually
        // overrun.
        while (Frames < gameTime.TotalSeconds * Clock.FramesPerSecond)
        {
            // The weights add up to 14, so menus come up 3 times in 14 and the editor 4 times.
            _random.Do((3, VisitMenus), (3, VisitStage), (4, VisitUserStage), (4, VisitEditor));
            if (_random.OneIn(6))
                _game.Relaunch();
            Settle();
            _wayOn.ToTitle();
        }
    }

    public void Dispose() => _game.Dispose();

    private static bool IsOpen(StageId stage, StageId opened) =>
        GameData.ProgressOf(stage.Chapter, stage.Number) <= GameData.ProgressOf(opened.Chapter, opened.Number);

    private void VisitMenus()
    {
        // One to five spells of up to 59 gestures; each ends early when the scene changes, and the
        // next starts from the new scene.
        for (var spells = _random.Next(1, 6); spells > 0; spells--)
            Repeat(_random.OneIn(2) ? _hands.Browse : _hands.Fidget, _random.Next(LongestSpell / 2), stayHere: true);
        Settle();
        _wayOn.ToStage();
    }

    private void VisitStage()
    {
        // The stages with rules of their own get more than their share.
        var opened = new StageId(GameMgr.getInstance.m_iOpenedChpt, GameMgr.getInstance.m_iOpenedStage);
        var open = StageId.All.Where(stage => IsOpen(stage, opened)).ToList();
        // The first stage and the furthest open one get a fifth of the picks each, besides their
        // chance in the three random ones.
        _game.Open(_random.Pick(open[0], opened, _random.Pick(open), _random.Pick(open), _random.Pick(open)));
        for (var rounds = _random.Next(1, 8); rounds > 0 && IsInBuiltInStage(); rounds--)
        {
            _route.FollowForAWhile();
            Disturb();
            // Asked again, because the disturbance may have led out of the stage, where there is
            // nothing to retry.
            if (IsInBuiltInStage())
                _wayOn.ToRetry();
        }

        static bool IsInBuiltInStage() => StageView.Phase is not null && CurrentStage.IsBuiltIn;
    }

    private void VisitUserStage()
    {
        _game.PlayUserStage(AnyUserStage());
        PlayBlindly();
    }

    private void VisitEditor()
    {
        _game.Edit(_random.OneIn(6) ? null : AnyUserStage());
        for (var rounds = _random.Next(1, 6); rounds > 0; rounds--)
        {
            Repeat(_hands.Fidget, _random.Next(LongestSpell), stayHere: true);
            Settle();
            // The gestures may have left the editor, and then there is no play button to click.
            if (_game.Scene != SceneNames.MapTool)
                break;
            _game.Click("PlayPanel/Play");
            PlayBlindly();
        }
        // Unlike the spells above, this one may wander off into other scenes.
        Repeat(_hands.Fidget, _random.UpTo(LongestSpell));
    }

    private void PlayBlindly()
    {
        for (var rounds = _random.Next(1, 10); rounds > 0 && _wayOn.IsPlaying; rounds--)
        {
            _wayOn.ToPlay();
            Repeat(_hands.Play, _random.UpTo(LongestSpell / 4) - 1);
            for (var changes = _random.Next(4); changes > 0; changes--)
            {
                var phase = StageView.Phase;
                // The result is ignored: a phase that lasts longer than ten seconds is no fault.
                _game.TryUntil(() => StageView.Phase != phase, frames: 10 * Clock.FramesPerSecond);
            }
            _game.Wait(_random.UpTo(2 * Clock.FramesPerSecond) - 1);
            Disturb();
        }
    }

    /// <summary>A spell of nonsense, after which the game must still be playable.</summary>
    private void Disturb()
    {
        // Between 1 and 40 gestures, with small numbers favoured, as UpTo spreads its draws by
        // order of size.
        Repeat(_random.OneIn(4) ? _hands.Play : _hands.Fidget, _random.UpTo(LongestSpell / 3));
        Settle();
        _wayOn.ToPlay();
    }

    private void Repeat(Action gesture, int times, bool stayHere = false)
    {
        // The scene is noted once, at the start, so a relaunch into another scene also ends a
        // spell that is to stay here.
        for (var scene = _game.Scene; times > 0 && !(stayHere && _game.Scene != scene); times--)
        {
            gesture();
            if (_game.Engine.HasQuit)
                _game.Relaunch();
        }
    }

    /// <summary>Lets the gestures that are still queued take effect, and then lets go of everything.</summary>
    private void Settle()
    {
        // The first wait lets queued input arrive before the keys are released, and the second
        // lets the releases arrive. Either may carry out a quit, hence the check at the end.
        _game.Wait(4);
        _hands.LetGo();
        _game.Wait(2);
        if (_game.Engine.HasQuit)
            _game.Relaunch();
    }

    /// <summary>One that is there already, which the editor may have changed, or a new one.</summary>
    private string AnyUserStage()
    {
        if (UserStages.List() is [_, ..] files && _random.OneIn(2))
            return _random.Pick(files);
        // Frames runs on over relaunches, so maps drawn at different times get different names.
        var file = $"map{Frames}.txt";
        UserStages.Write(file, RandomMap.Draw(_random));
        return file;
    }
}
