/*
 * Maps field names to functions that read the running game. Named hands one to a condition, which
 * calls it again for each check, while Describe calls them all for the "state" command and for the
 * message of a failed condition. A reader gives null where what it looks at is absent, and a
 * comparison with null is false.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace WennasWay.Tools;

/// <summary>What a script can see of the game: numbers, names or null. "until" reads one in every frame.</summary>
public static class Fields
{
    /// <summary>
    /// Writes enums by name, the same form that a condition compares with.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// "menu" has a value in the main scene alone, so a condition on it cannot hold elsewhere.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<GameDriver, object?>> All = new()
    {
        ["frame"] = game => game.Engine.Time.Frame,
        ["scene"] = game => game.Scene,
        ["opened"] = _ => GameMgr.instance?.OpenedProgress,
        ["photos"] = _ => Photos(),
        ["achievements"] = _ => Achievements.UnlockedCount,
        ["menu"] = game => game.Scene == SceneNames.Main ? GameMgr.instance?.m_uiStatus : null,
        ["chapter"] = _ => GameMgr.instance?.m_iCurChpt,
        ["stage"] = _ => GameMgr.instance?.m_iCurStage,
        ["act"] = _ => GameMgr.instance?.m_iCurAct,
        ["phase"] = _ => StageView.Phase,
        ["restarts"] = _ => StageView.Restarts,
        ["startPanel"] = _ => StageView.StartPanel,
        ["daughter.x"] = _ => StageView.Daughter?.Position.X,
        ["daughter.y"] = _ => StageView.Daughter?.Position.Y,
        ["father.x"] = _ => StageView.Father?.Position.X,
        ["father.y"] = _ => StageView.Father?.Position.Y,
        ["her.col"] = _ => StageView.PlaceOf(StageView.Daughter)?.X,
        ["her.row"] = _ => StageView.PlaceOf(StageView.Daughter)?.Y,
        ["his.col"] = _ => StageView.PlaceOf(StageView.Father)?.X,
        ["his.row"] = _ => StageView.PlaceOf(StageView.Father)?.Y,
        ["timeScale"] = game => game.Engine.Time.Scale,
        ["errors"] = game => game.Errors.Count,
    };

    /// <summary>
    /// Returns the reader and not a value, so that the caller can follow a field as it changes.
    /// </summary>
    public static Func<GameDriver, object?> Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"The fields are {string.Join(", ", All.Keys)}.");

    /// <summary>
    /// Adds up the true flags of each chapter: one of two in the first and two of two in the next
    /// make 3.
    /// </summary>
    public static int Photos() =>
        GameMgr.getInstance.m_PhotoInfo.Sum(chapter => chapter.m_bPhotoGet.Count(isCollected => isCollected));

    /// <summary>Every field, as one line of flat JSON.</summary>
    public static string Describe(GameDriver game)
    {
        // Many readers ignore the game they are given and go through statics such as
        // GameMgr.instance, so this game's engine is made current before they run.
        game.Engine.MakeCurrent();
        return JsonSerializer.Serialize(All.ToDictionary(field => field.Key, field => field.Value(game)), Json);
    }
}
