using System.Globalization;
using static WennasWay.Game.PLAYER_STATUS;
using static WennasWay.Tools.StageView;

namespace WennasWay.Tools;

/// <summary>The commands that routes are written in. Each watches the stage and presses keys, like a player.</summary>
public sealed class RoutePlayer(GameDriver game)
{
    /// <summary>How many frames a finger stays on the key: a tenth of a second.</summary>
    private const int PressLength = 6;

    /// <summary>A move of more columns than this in one frame was made by a portal.</summary>
    private const float LongestStride = 1;

    /// <summary>Makes every jump so many frames late, or early if it is negative.</summary>
    public int JumpShift { get; set; }

    /// <summary>How many jumps <see cref="Jump"/> has made.</summary>
    public int Jumps { get; private set; }

    /// <summary>Waits for her run of an act to begin, and gives the start tap if it needs one.</summary>
    public void Her(int act) => BeginTurn(act, WENNA_WAIT, RUNNER);

    /// <summary>The same for his turn. Keys that are down stay down until the turn before it is over.</summary>
    public void His(int act) => BeginTurn(act, FATHER_WAIT, GUARDIAN);

    /// <summary>Jumps as she passes a column: "12.5" on her way right, or "&lt;12.5" on her way left.</summary>
    public void Jump(string where)
    {
        var leftwards = where.StartsWith('<');
        var column = Number(where.TrimStart('<'));
        var act = ActNumber;
        Await(() => Phase != RUNNER || ActNumber != act || HasPassed(column, leftwards), $"her to pass column {where}");
        if (Phase != RUNNER)
            throw new UnmetConditionException($"Her run ended before the jump at {where}.");

        game.Wait(Math.Max(JumpShift, 0));
        var before = StageView.Jumps;
        game.Down(Key.Space);
        var jumped = game.TryUntil(() => StageView.Jumps > before, PressLength);
        game.Up(Key.Space);
        if (jumped)
            Jumps++;
        else if (JumpShift == 0)
            throw new UnmetConditionException(
                $"She could not jump at {where}: she is in the air, or has only just started.");
    }

    /// <summary>Walks him to a column. A portal ends the walk, and so does the end of his turn.</summary>
    public void Walk(string where)
    {
        if (Phase != GUARDIAN)
            return;
        var (column, last) = (Number(where), PlaceOf(Father)!.Value);
        var (key, sign) = column < last.X ? (Key.Left, -1) : (Key.Right, 1);
        game.Down(key);
        Await(HasArrived, $"him to reach column {where}");
        game.Up(key);

        bool HasArrived()
        {
            if (Phase is not (GUARDIAN or WENNA_CRASH) || PlaceOf(Father) is not { } now)
                return true;
            var stride = Vector2.Distance(last, now);
            last = now;
            return (now.X - column) * sign >= 0 || stride > LongestStride;
        }
    }

    public void AwaitEnd()
    {
        Await(() => HasEnded, "the stage to end");
        ReleaseArrows();
    }

    /// <summary>Waits to arrive in the next stage, or in the menu after the last.</summary>
    public void Finish()
    {
        AwaitEnd();
        Await(() => game.Scene == SceneNames.Main || Phase == WENNA_WAIT, "the next stage");
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void BeginTurn(int act, PLAYER_STATUS waiting, PLAYER_STATUS playing)
    {
        bool IsReady() => Phase == playing || (Phase == waiting && StartPanel == UIManager.Shown);

        Await(() => ActNumber == act && IsReady(), $"act {act}");
        ReleaseArrows();
        if (Phase == waiting)
            game.Tap(Key.Space);
        Await(() => Phase == playing, $"the phase {playing}");
    }

    /// <summary>An early jump is made where she is that many frames short of its column.</summary>
    private bool HasPassed(float column, bool leftwards)
    {
        var her = Daughter!;
        var lead = Math.Max(-JumpShift, 0) * Clock.StepLength * her.Get<Body>().Velocity.X / StageGrid.CellSize;
        var beyond = PlaceOf(her)!.Value.X + lead - column;
        return her.Get<Runner>().m_bLeftMove == leftwards && (leftwards ? beyond <= 0 : beyond >= 0);
    }

    private void ReleaseArrows()
    {
        game.Up(Key.Left);
        game.Up(Key.Right);
    }

    private void Await(Func<bool> condition, string what)
    {
        if (!game.TryUntil(condition))
            throw new UnmetConditionException($"Waited in vain for {what}: {Fields.Describe(game)}");
    }
}
