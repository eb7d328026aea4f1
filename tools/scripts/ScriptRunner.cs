/*
 * Turns script text into calls on a game. RunFile resolves a path, keeps it on a stack while the
 * file runs, and hands the text to Run, which strips comments and passes each line to RunLine.
 * There the first word picks the command, and the rest is its argument. The first failure stops
 * the whole script.
 */
namespace WennasWay.Tools;

/// <summary>Runs scripts on a game: one command a line, and "#" starts a comment.</summary>
public sealed class ScriptRunner(GameDriver game, TextWriter output)
{
    private const int MaxIncludeDepth = 32;

    private readonly Stack<string> _files = [];

    public GameDriver Game => game;
    public TextWriter Output => output;
    public RoutePlayer Route { get; } = new(game);

    /// <summary>Runs a file. While another one runs, a relative path starts from that one's folder.</summary>
    /// <param name="runs">Is asked before each line, with its command and the rest, whether to run it.</param>
    public void RunFile(string path, Func<string, string, bool>? runs = null)
    {
        // Stops a cycle of includes before it overflows the call stack, which could not be caught.
        if (_files.Count == MaxIncludeDepth)
            throw new FormatException($"\"{path}\" includes itself.");

        // From "a/b.play", "c.play" becomes "a/c.play"; a rooted path stands as it is.
        var file = _files.TryPeek(out var including) ? Path.Combine(Path.GetDirectoryName(including)!, path) : path;
        _files.Push(file);
        try
        {
            Run(File.ReadAllText(file), runs);
        }
        finally
        {
            _files.Pop();
        }
    }

    public void Run(string script, Func<string, string, bool>? runs = null)
    {
        foreach (var (index, line) in script.Split('\n').Index())
            RunLine(WithoutComment(line).Trim(), index + 1, runs);
    }

    private void RunLine(string line, int number, Func<string, string, bool>? runs)
    {
        if (line.Length == 0)
            return;

        var words = line.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries);
        // A ScriptException from an included file passes through unwrapped, so the message names
        // the innermost line.
        try
        {
            game.Engine.MakeCurrent();
            var (command, argument) = (words[0], words.ElementAtOrDefault(1) ?? "");
            if (runs?.Invoke(command, argument) ?? true)
                Commands.Named(command)(this, argument);
        }
        catch (Exception exception) when (exception is not ScriptException)
        {
            var source = _files.TryPeek(out var file) ? Path.GetFileName(file) : "script";
            throw new ScriptException(
                $"{source}, line {number}: {line}: {exception.Message}",
                exception is UnmetConditionException ? null : exception);
        }
    }

    private static string WithoutComment(string line)
    {
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            // A "#" between quotes is text: say "#1" # note keeps say "#1".
            quoted ^= line[i] == '"';
            if (line[i] == '#' && !quoted)
                return line[..i];
        }
        return line;
    }
}
