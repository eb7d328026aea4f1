/*
 * Reads a map's text into marks, which ActMap turns into objects. The constructor first sorts the
 * lines into comments, legend and grid rows, and reads the grid only after that, because the
 * legend stands below it and may change what its characters mean. Source line numbers are kept
 * with the rows, so that a Mistake can point to the place in the file.
 */
namespace WennasWay.Tools.Stages;

/// <summary>The text of a map, taken apart into its idea, its grid and its legend.</summary>
internal sealed class MapText
{
    private const string CommentStart = "//";
    private const string LegendSyntax = "A legend line reads \"x = door\", \"x = key A\" or \"x = hold A\".";
    private const char Empty = '.', Box = '#';

    private readonly string _name;
    /// <summary>
    /// The bottom row comes first, so a cell's row is its index here plus 1.
    /// </summary>
    private readonly List<(int Line, string Text)> _rows = [];

    public MapText(string text, string name)
    {
        _name = name;
        var legend = new Legend();
        var lines = text.Split('\n').Select(line => line.TrimEnd()).ToList();
        Idea = lines[0].StartsWith(CommentStart, StringComparison.Ordinal)
            ? lines[0][CommentStart.Length..].Trim()
            : "";
        foreach (var (index, line) in lines.Index())
        {
            // Skipped lines add no row, so a blank line inside the grid doesn't leave a gap in the
            // act.
            if (line == "" || line.StartsWith(CommentStart, StringComparison.Ordinal))
                continue;
            // "x = key A" gives 'x' and "key A". Anything without " = " after its first character
            // counts as a grid row.
            if (line is not [var character, ' ', '=', ' ', .. var meaning])
                _rows.Insert(0, (index + 1, line));
            else if (!legend.TryDefine(character, meaning))
                throw Mistake($"line {index + 1}", LegendSyntax);
        }
        if (_rows.Count > StageGrid.Rows)
            throw Mistake($"line {_rows[^1].Line}", $"The grid has {_rows.Count} rows, and may have {StageGrid.Rows}.");

        // A story line on the ground yields two marks for its cell, the box first. In #"# the
        // middle cell is thus both box and text.
        Marks = [..
            from row in _rows.Index()
            from column in row.Item.Text.Index()
            where column.Item != Empty
            orderby column.Index, row.Index
            let mark = Read(legend, column.Item, new Cell(column.Index + 1, row.Index + 1))
            from layer in IsLineOnGround(mark) ? [Read(legend, Box, mark.Cell), mark] : new[] { mark }
            select layer];
    }

    public string Idea { get; }

    /// <summary>Every cell that is not empty, column by column from the left, and upwards in each.</summary>
    public IReadOnlyList<Mark> Marks { get; }

    public InvalidDataException Mistake(Cell cell, string message) =>
        Mistake($"line {_rows[cell.Row - 1].Line}, column {cell.Column}", message);

    public InvalidDataException Mistake(string message) => new($"{_name}: {message}");

    private InvalidDataException Mistake(string place, string message) => new($"{_name}, {place}: {message}");

    /// <summary>A story line between two boxes is written on the ground, and leaves no hole in it.</summary>
    private bool IsLineOnGround(Mark mark) =>
        mark.Sign.Kind == OBJECT_ID.TEXTFLOAT && HoldsBox(mark.Cell.Step(-1, 0)) && HoldsBox(mark.Cell.Step(1, 0));

    /// <summary>
    /// A column before the start or past the end of the row gives '\0', so a text at the edge is
    /// not on the ground.
    /// </summary>
    private bool HoldsBox(Cell cell) => _rows[cell.Row - 1].Text.ElementAtOrDefault(cell.Column - 1) == Box;

    private Mark Read(Legend legend, char character, Cell cell) =>
        cell.Column > StageGrid.Columns
            ? throw Mistake(cell, $"The grid may have {StageGrid.Columns} columns.")
            : new Mark(cell, character, legend[character] ?? throw Mistake(cell, $"'{character}' stands for nothing."));
}
