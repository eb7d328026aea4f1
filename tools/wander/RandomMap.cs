using WennasWay.Tools.Stages;

namespace WennasWay.Tools.Wander;

/// <summary>A user stage that nobody designed: a street with things strewn over it. It need not be passable.</summary>
internal static class RandomMap
{
    private const int Rows = 7;
    private const int Street = Rows - 2;
    private const string Loose = "####^^v<>==()T01~l";

    /// <summary>Doors, with their switches or without, and pairs of portals: a set is strewn whole or not at all.</summary>
    private static readonly string[] Sets = ["Aa", "Bbb", "C", "OO", "PP"];

    public static Stage Draw(Random random)
    {
        var columns = random.Next(8, 50);
        var grid = Enumerable.Range(0, Rows)
            .Select(row => new string(row > Street ? '#' : '.', columns).ToCharArray()).ToList();

        Put('W', 1);
        Put('G', columns - 2);
        Put('F');
        Put('@');
        while (random.OneIn(3))
            grid[^1][random.Next(1, columns)] = '.';
        foreach (var set in Sets.Where(_ => random.OneIn(4)))
            set.ToList().ForEach(sign => Put(sign));
        for (var left = random.UpTo(columns) - 1; left > 0; left--)
            Put(random.Pick([.. Loose]));

        return ActMap.Parse(string.Join('\n', grid.Select(row => new string(row))) + "\nb = hold B");

        void Put(char sign, int? usualColumn = null)
        {
            var (column, row) = (usualColumn ?? random.Next(columns), Street);
            while (grid[row][column] != '.' || random.OneIn(usualColumn is null ? 2 : 8))
            {
                column = random.Next(columns);
                row = random.Next(Street + 1);
            }
            grid[row][column] = sign;
        }
    }
}
