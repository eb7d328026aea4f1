/*
 * Builds the list of objects in an act from its text map. The constructor has MapText split the
 * text into marks, collects the boxes, checks the map as a whole, and then places doors, portals
 * and everything else, in that order. Later steps lean on earlier ones: switches look up their
 * door, and tiles and spikes ask which cells hold boxes. Any mistake ends the constructor with an
 * exception, so a finished ActMap has passed these checks, and Encode only wraps its list.
 */
using static WennasWay.Game.OBJECT_ID;

namespace WennasWay.Tools.Stages;

/// <summary>An act read from a text map, one character a cell. docs/stages.md describes the format.</summary>
public sealed class ActMap
{
    /// <summary>
    /// Where a box may lie beside a revival spike, and the angle that points away from it. The
    /// order decides in a corner: with a box below and another to the left, the spike stands on the
    /// lower one and points up.
    /// </summary>
    private static readonly (int Right, int Up, float Angle)[] Footings =
        [(0, -1, Legend.Up), (0, 1, Legend.Down), (-1, 0, Legend.Right), (1, 0, Legend.Left)];

    private readonly MapText _text;
    private readonly HashSet<Cell> _boxes;
    private readonly List<PlacedObject> _objects = [];
    private readonly Dictionary<char, PlacedObject> _doors = [];
    /// <summary>
    /// Counts only the texts without a key of their own, in the order of the marks: by column, then
    /// upwards. A story line added further left therefore shifts the keys of those after it. In
    /// chapter 3, stage 4, act 2, the second line gets "3-04_02_F02".
    /// </summary>
    private int _storyLines;

    /// <exception cref="InvalidDataException">The map has a mistake, whose place the message names.</exception>
    public ActMap(string text, ActId id = default)
    {
        Id = id;
        _text = new MapText(text, id == default ? "map" : $"{id}.map");
        // Gathered before anything is placed, because a cell's tile depends on neighbours that
        // come later in the marks.
        _boxes = [.. MarksOf(BOX).Select(mark => mark.Cell)];
        CheckEssentials();

        // Doors come before their switches, since the encoder looks an owner up among what it has seen.
        PlaceDoors();
        PlacePortals();
        foreach (var mark in _text.Marks.Where(mark => mark.Sign.Kind is not (R_DOOR or PORTAL)))
            Place(mark);
    }

    public ActId Id { get; }

    /// <summary>What the comment on its first line says.</summary>
    public string Idea => _text.Idea;

    public IReadOnlyList<PlacedObject> Objects => _objects;
    /// <summary>
    /// The marks are sorted by column first, so the last one has the highest column but not
    /// necessarily the highest row.
    /// </summary>
    public int Columns => _text.Marks[^1].Cell.Column;
    public int Rows => _text.Marks.Max(mark => mark.Cell.Row);

    internal IReadOnlyList<Mark> Marks => _text.Marks;

    /// <summary>The record that the game loads, from the text of a map.</summary>
    public static Stage Parse(string text, ActId id = default) => new ActMap(text, id).Encode();

    public Stage Encode() => new(_objects);

    public IEnumerable<PlacedObject> All(OBJECT_ID kind) => _objects.Where(placed => placed.Kind == kind);

    public bool IsBox(Cell cell) => _boxes.Contains(cell);

    private List<Mark> MarksOf(OBJECT_ID kind) => [.. _text.Marks.Where(mark => mark.Sign.Kind == kind)];

    private void CheckEssentials()
    {
        if ("WFG".Except(_text.Marks.Select(mark => mark.Character)).ToList() is [var missing, ..])
            throw _text.Mistake($"There is no '{missing}'.");
        OBJECT_ID[] singles = [RUNNER, GUARDIAN, GOAL, PHOTO];
        // Skipping the first of each kind leaves only surplus ones. A photo may be absent, since
        // the check above doesn't ask for it.
        if (singles.SelectMany(kind => MarksOf(kind).Skip(1)).FirstOrDefault() is { } second)
            throw _text.Mistake(second.Cell, $"There is a '{second.Character}' already.");
        if (_text.Marks[0].Cell is { Column: > 1 } leftmost)
            throw _text.Mistake(leftmost, "An act begins at its leftmost object, which must be in column 1.");
    }

    private void PlaceDoors()
    {
        foreach (var (index, cells) in MarksOf(R_DOOR).GroupBy(mark => mark.Character, mark => mark.Cell).Index())
        {
            // Marks run upwards within a column, so the first cell of a letter is the door's
            // lowest. A door from row 2 to row 4 must match steps 0, 1 and 2 from there; a gap or
            // a second column breaks the match.
            var foot = cells.First();
            foreach (var (height, cell) in cells.Index())
            {
                if (cell != foot.Step(0, height))
                    throw _text.Mistake(
                        cell, $"Door '{cells.Key}' must be one unbroken column. Another door needs another letter.");
            }

            var color = PairLooks.DoorColors[index % PairLooks.DoorColors.Count];
            var entry = new StageEntry { Position = foot.Position, Size = cells.Count(), Color = color };
            var door = new PlacedObject(R_DOOR, entry);
            _doors[cells.Key] = door;
            _objects.Add(door);
        }
    }

    private void PlacePortals()
    {
        foreach (var (index, cells) in MarksOf(PORTAL).GroupBy(mark => mark.Character, mark => mark.Cell).Index())
        {
            // Every second skin, because neighbours in the list look alike.
            var skin = PairLooks.PortalSkins[index * 2 % PairLooks.PortalSkins.Count];
            var entries = cells.Select(cell => new StageEntry { Position = cell.Position, Skin = skin });
            // The list is made once, so the two portals linked below are the same objects that are
            // added. Each can name the other as owner only after both exist.
            if (entries.Select(entry => new PlacedObject(PORTAL, entry)).ToList() is not [var a, var b])
                throw _text.Mistake(cells.Last(), $"Portal '{cells.Key}' must appear exactly twice.");
            (a.Owner, b.Owner) = (b, a);
            _objects.AddRange(a, b);
        }
    }

    private void Place(Mark mark)
    {
        var (cell, sign) = (mark.Cell, mark.Sign);
        var entry = new StageEntry
        {
            Position = cell.Position,
            Tile = TileAt(cell),
            Angle = sign.Angle ?? (sign.Kind == SPIKE ? AwayFromBox(cell) : 0),
            Text = sign.Key ?? (sign.Kind == TEXTFLOAT ? Id.StoryKey(++_storyLines) : ""),
            IsRevival = sign.IsRevival,
            IsHold = sign.IsHold,
            IsFatherText = sign.IsFatherText,
            IsMemoryText = sign.IsMemoryText,
            Variant = sign.Variant,
        };
        var placed = new PlacedObject(sign.Kind, entry) { Owner = sign.Kind == R_SWITCH ? DoorOf(mark) : null };
        _objects.Add(placed);
        if (sign.Kind != BOX)
            return;
        // The floors name the box as their owner, so they follow it in the list.
        foreach (var place in BoxTiles.FloorsUnder(placed.Position))
            _objects.Add(new PlacedObject(FLOOR, place) { Owner = placed });
    }

    /// <summary>
    /// Rows count from the bottom here but from 0 at the top in BoxTiles, so the row is turned over
    /// on the way in and back again in the callback. The top row becomes 0, and row 1 becomes
    /// StageGrid.Rows - 1.
    /// </summary>
    private int TileAt(Cell cell) => BoxTiles.Variant(
        cell.Column, StageGrid.Rows - cell.Row, (column, fromTop) => IsBox(new Cell(column, StageGrid.Rows - fromTop)));

    private PlacedObject DoorOf(Mark mark) =>
        _doors.GetValueOrDefault(mark.Sign.Door)
        ?? throw _text.Mistake(mark.Cell, $"There is no door '{mark.Sign.Door}'.");

    private float AwayFromBox(Cell cell)
    {
        foreach (var (right, up, angle) in Footings)
        {
            if (IsBox(cell.Step(right, up)))
                return angle;
        }
        throw _text.Mistake(cell, "A revival spike needs a box beside it to stand on.");
    }
}
