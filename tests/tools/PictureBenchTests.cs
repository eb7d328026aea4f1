/*
 * Runs the picture comparison on two pictures and checks the form of the table it prints, not the
 * figures, which differ between machines and runs.
 */
using System.Text.RegularExpressions;
using WennasWay.Tools.Pictures;

namespace WennasWay.Tests.Tools;

public sealed partial class PictureBenchTests
{
    private const int Rows = 7;

    [Fact]
    public void The_comparison_prints_a_figure_of_each_way_in_every_row_of_its_table()
    {
        var all = GamePictures.All(new Resources(Repository.ContentFolder)).ToList();
        var title = all.Single(picture => picture.Name == GamePictures.Title);
        var output = new StringWriter();

        PictureBench.Run([title, all.First(picture => picture.Name.Contains('#'))], new(1, 1, 1), output);

        var lines = output.ToString().Split(Environment.NewLine);
        Assert.Contains($"{Environment.ProcessorCount} cores", lines[0]);
        // The table's body starts after the |--- line and ends at the first empty line. Trimming
        // the outer bars leaves a label and two figures in each row, hence three cells.
        var rows = lines.SkipWhile(line => !line.StartsWith("|---", StringComparison.Ordinal)).Skip(1)
            .TakeWhile(line => line.Length > 0).Select(line => line.Trim('|', ' ').Split(" | ")).ToList();
        Assert.Equal(Rows, rows.Count);
        Assert.All(rows, row => Assert.Equal(3, row.Length));
        Assert.All(rows.SelectMany(row => row[1..]), figure => Assert.Matches(Figure(), figure));
    }

    /// <summary>
    /// A whole or decimal number with a point, one space and a unit. The anchors refuse anything
    /// around it.
    /// </summary>
    [GeneratedRegex(@"^\d+(\.\d+)? (ms|kB|MB)$")]
    private static partial Regex Figure();
}
