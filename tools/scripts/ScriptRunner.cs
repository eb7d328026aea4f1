namespace WennasWay.Tools;

/// <summary>Runs scripts on a game: one command a line, and "#" starts a comment.</summary>
public sealed class ScriptRunner(GameDriver game, TextWriter output)
{
    private const int MaxIncludeDepth = 32;

    private readonly Stack<string> _files = [];

    public GameDriver Game => game;
    public TextWriter Output => output;

    /// <summary>Runs a file. While another one runs, a relative path starts from that one's folder.</summary>
    public void RunFile(string path)
    {
        if (_files.Count == MaxIncludeDepth)
            throw new FormatException($"\"{path}\" includes itself.");

        var file = _files.TryPeek(out var including) ? Path.Combine(Path.GetDirectoryName(including)!, path) : path;
        _files.Push(file);
        try
        {
            Run(File.ReadAllText(file));
        }
        finally
        {
            _files.Pop();
        }
    }

    public void Run(string script)
    {
        foreach (var (index, line) in script.Split('\n').Index())
            RunLine(WithoutComment(line).Trim(), index + 1);
    }

    private void RunLine(string line, int number)
    {
        if (line.Length == 0)
            return;

        var words = line.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries);
        try
        {
            game.Engine.MakeCurrent();
            Commands.Named(words[0])(this, words.ElementAtOrDefault(1) ?? "");
        }
        catch (Exception exception) when (exception is not ScriptException)
        {
            var source = _files.TryPeek(out var file) ? Path.GetFileName(file) : "script";
            throw new ScriptException(
                $"{source}, line {number}: {line}: {exception.Message}", exception is UnmetConditionException ? null : exception);
        }
    }

    private static string WithoutComment(string line)
    {
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            quoted ^= line[i] == '"';
            if (line[i] == '#' && !quoted)
                return line[..i];
        }
        return line;
    }
}
