/*
 * Turns a script line's first word into an action that gets the running script and the rest of the
 * line as raw text. Named finds the action, which parses its own argument with the helpers below
 * as it runs, so a bad argument shows then and not at the lookup. The action then drives the
 * script's game or route, or runs another script file.
 */
using System.Globalization;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>What a script can say. Each command is given the rest of its line.</summary>
internal static class Commands
{
    /// <summary>
    /// "until" and "expect" share one check and differ just in the frames they allow. "route" runs
    /// the stage's own file with a filter that is false for "stage" alone. "jump 3 5" calls Jump
    /// with "3" and then "5", and with no columns does nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<ScriptRunner, string>> All = new()
    {
        ["stage"] = (script, stage) => script.Game.Open(StageId.Parse(stage)),
        ["user"] = (script, file) => script.Game.PlayUserStage(Unquote(file)),
        ["edit"] = (script, file) => script.Game.Edit(file == "" ? null : Unquote(file)),
        ["wait"] = (script, frames) => script.Game.Wait(Integer(frames)),
        ["down"] = (script, key) => script.Game.Down(ParseKey(key)),
        ["up"] = (script, key) => script.Game.Up(ParseKey(key)),
        ["tap"] = (script, key) => script.Game.Tap(ParseKey(key)),
        ["point"] = (script, target) => Point(script.Game, target),
        ["type"] = (script, text) => script.Game.Type(text),
        ["until"] = (script, condition) => new Condition(condition).Await(script.Game, GameDriver.Patience),
        ["expect"] = (script, condition) => new Condition(condition).Await(script.Game, frames: 0),
        ["state"] = (script, _) => script.Output.WriteLine(Fields.Describe(script.Game)),
        ["shot"] = (script, file) => script.Game.Shot(Unquote(file)),
        ["include"] = (script, file) => script.RunFile(Unquote(file)),
        ["route"] = (script, stage) =>
            script.RunFile(StageId.Parse(stage).RouteFile, (command, _) => command != "stage"),
        ["her"] = (script, act) => script.Route.Her(Integer(act)),
        ["his"] = (script, act) => script.Route.His(Integer(act)),
        ["jump"] = (script, columns) => Array.ForEach(Words(columns), script.Route.Jump),
        ["walk"] = (script, columns) => Array.ForEach(Words(columns), script.Route.Walk),
        ["finish"] = (script, _) => script.Route.Finish(),
    };

    /// <summary>
    /// Names match by exact case.
    /// </summary>
    public static Action<ScriptRunner, string> Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"The commands are {string.Join(", ", All.Keys)}.");

    /// <summary>
    /// Takes off one outer pair of quotes. A lone quote mark is too short for the pattern and
    /// stays.
    /// </summary>
    public static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    private static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A bare digit would parse as the enum's numeric value, so "1" is looked up as "D1".
    /// </summary>
    private static Key ParseKey(string name) =>
        Enum.TryParse<Key>(name is [>= '0' and <= '9', ..] ? $"D{name}" : name, ignoreCase: true, out var key)
            ? key
            : throw new FormatException($"There is no key \"{name}\".");

    private static void Point(GameDriver game, string target)
    {
        // Two numbers are a place in the view, and anything else is a path, spaces included.
        // Quotes force a path: "10 20" in quotes splits into words that are no numbers.
        if (Words(target) is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(second, CultureInfo.InvariantCulture, out var y))
            game.Point(x, y);
        else
            game.Point(Unquote(target));
    }
}
