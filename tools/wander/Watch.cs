using System.Runtime.InteropServices;

namespace WennasWay.Tools.Wander;

/// <summary>Counts where each frame was spent, draws one now and then, and fails on any harm.</summary>
internal sealed class Watch(GameDriver game)
{
    private const int FramesBetweenDrawings = 17;

    private readonly DrawList _drawing = new();
    private (int Opened, int Photos, int Achievements) _best;
    private int _errorsSeen;

    /// <summary>How many frames have been played, over all launches.</summary>
    public int Frames { get; private set; }

    public Dictionary<Situation, int> Coverage { get; } = [];

    public void AfterFrame()
    {
        CollectionsMarshal.GetValueRefOrAddDefault(Coverage, Situation.Of(game), out _)++;
        if (++Frames % FramesBetweenDrawings == 0)
            game.Engine.Draw(_drawing);

        for (; _errorsSeen < game.Errors.Count; _errorsSeen++)
        {
            if (!IsExpected(game.Errors[_errorsSeen]))
                throw new UnmetConditionException($"The game logged an error: {game.Errors[_errorsSeen]}");
        }
        if (!float.IsFinite(game.Engine.Drawing.MainCamera?.Position.Length() ?? 0))
            throw new UnmetConditionException("The camera is nowhere.");
        CheckProgress();
    }

    /// <summary>
    /// The game notes three things that the editor allows: a portal without a partner, a spring that faces down, and
    /// the floor of a box that only the editor builds.
    /// </summary>
    private static bool IsExpected(string error) => error switch
    {
        "Idx error" => MapToolMgr.getInstance.m_listObjects
            .Exists(tag => tag is { m_objID: OBJECT_ID.PORTAL, Owner: null }),
        "Spring Dir Error" or "ERRORRR" => !CurrentStage.IsBuiltIn,
        _ when error.StartsWith(FloorLeftOut, StringComparison.Ordinal) => IsOnEditorBox(error),
        _ => false,
    };

    private const string FloorLeftOut = "FLOOR entry ";

    private static bool IsOnEditorBox(string error)
    {
        var game = GameMgr.getInstance;
        var floors = game.m_ListStage_string.ElementAtOrDefault(game.m_iCurAct - 1)?.m_listFloor;
        return !CurrentStage.IsBuiltIn
            && int.TryParse(error[FloorLeftOut.Length..].Split(' ')[0], out var index)
            && StageEntry.TryParse(floors?.ElementAtOrDefault(index), OBJECT_ID.FLOOR, out var floor)
            && floor.OwnerKind is OBJECT_ID.HOLDINGBOX or OBJECT_ID.R_BOX or OBJECT_ID.G_BOX;
    }

    private void CheckProgress()
    {
        (int Opened, int Photos, int Achievements) now =
            (GameMgr.getInstance.OpenedProgress, Fields.Photos(), Achievements.UnlockedCount);
        if (now.Opened < _best.Opened || now.Photos < _best.Photos || now.Achievements < _best.Achievements)
            throw new UnmetConditionException($"Stage, photos and achievements fell from {_best} to {now}.");
        _best = now;
    }
}
