using static WennasWay.Game.PLAYER_STATUS;
using static WennasWay.Tools.StageView;

namespace WennasWay.Tools.Wander;

/// <summary>
/// Takes up a built-in stage's route at the start of a turn, and drops it again in the middle of anything.
/// Whatever went before, the route must hold: in her turn always, and in his if her run was the route's own.
/// </summary>
internal sealed class RouteFollower(GameDriver game, Random random)
{
    private const int MostChanges = 36;
    private const int LongestDelay = 30 * Clock.FramesPerSecond;

    private readonly HashSet<Act> _runByRoute = [];

    private static bool IsHisTurn => Phase is FATHER_WAIT or CAM_TO_FATHER or GUARDIAN or WENNA_CRASH;

    /// <summary>It mostly lets go soon after a change of phase, since that is where faults gather.</summary>
    public void FollowForAWhile()
    {
        var changesLeft = random.Next(MostChanges);
        var delay = random.UpTo(LongestDelay);
        var (phase, restarts) = (Phase, Restarts);
        var turn = (IsHisTurn ? "his" : "her", $"{ActNumber}");
        var retriedAct = restarts > 0 ? ActNumber : 0;
        var hasBegun = false;

        game.Advanced += Look;
        try
        {
            new ScriptRunner(game, TextWriter.Null)
                .RunFile(ActId.Stage.RouteFile, (command, rest) => hasBegun |= (command, rest) == turn);
        }
        catch (ScriptException stop) when (stop.InnerException is OperationCanceledException
            || (stop.InnerException is null && IsHisTurn && !_runByRoute.Contains(Act.Current)))
        {
            // It has had enough, or she went another way.
        }
        finally
        {
            game.Advanced -= Look;
        }

        void Look()
        {
            // After a retry she sets off a hair differently, which is enough to spoil the tightest of his routes.
            if (phase == RUNNER && Phase == WENNA_EXIT && ActNumber != retriedAct)
                _runByRoute.Add(Act.Current);
            if (Phase != phase)
            {
                phase = Phase;
                changesLeft = changesLeft - 1;
            }

            if (phase is null || (changesLeft <= 0 && --delay < 0))
                throw new OperationCanceledException();
            if (Restarts != restarts)
                throw new UnmetConditionException("The route led to a restart.");
        }
    }
}
