/*
 * Checks StageFile, which turns a Stage into bytes in .NET's NRBF format and back, and StageEntry,
 * which parses the strings held in a stage's lists. One test pins the exact bytes, the next ones
 * go through a write and a read, and the last ones hand foreign, mistyped or damaged bytes to
 * StageFile.Read, GameData.Read and the NrbfReader.Read they can be compared with. Ints, Texts and
 * Each spell out expected bytes by hand, so that the pinned record does not lean on NrbfWriter.
 * Cheaply wraps a read to put a bound on what it allocates.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text;
using CsCheck;
using static WennasWay.Game.OBJECT_ID;

namespace WennasWay.Tests.Game;

public sealed class StageFileTests
{
    /// <summary>
    /// Each use builds a new stage. An x is written 4 greater than it is here, which puts the
    /// objects furthest left at 0: -4 becomes 0, -3.5 becomes 0.5 and 5 becomes 9. The y is written
    /// as it stands.
    /// </summary>
    private static Stage SmallAct => new(
    [
        new PlacedObject(RUNNER, At(-4, -2.25f)),
        new PlacedObject(GUARDIAN, At(-3.5f, -2.25f)),
        new PlacedObject(BOX, At(-4, -2.75f) with { Tile = 3 }),
        new PlacedObject(GOAL, At(5, -2.25f)),
    ]);

    [Fact]
    public void A_small_act_is_written_record_for_record()
    {
        const string list = "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, "
            + "Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
        // Order matters, since the values in the record follow it with no names of their own.
        // There are 22 members, and the 17 from m_listBox to m_listInteractionProps are the lists,
        // which is where each 17 below comes from.
        const string members = "m_Runner m_Guardian m_listBox m_listHoldingBox m_listFloor m_listR_Box m_listG_Box "
            + "m_listR_Door m_listG_Door m_listR_Switch m_listG_Switch m_listMoveOrder m_listTimeballs m_listSpikes "
            + "m_listSprings m_listPortals m_listTextFloats m_listTopDecos m_listInteractionProps m_Goal "
            + "m_strWidthOfThisMap m_Photo";

        // Ids tie the records together: the stage is 1, its library 2, its own texts 3, 4, 22 and
        // 23, and its lists 5 to 21. Only list 5, m_listBox, holds an entry, in array 24, whose 4
        // slots are one text and a run of 3 nulls. Lists 6 to 21 refer back to list 5 for their
        // layout and share the empty array 25.
        byte[] expected =
        [
            0, .. Ints(1, -1, 1, 0),
            12, .. Ints(2), .. Texts("WennasWay.Game"),
            5, .. Ints(1), .. Texts("Stage"), .. Ints(22), .. Texts(members.Split(' ')),
            1, 1, .. Each(1, 17, _ => [3]), 1, 1, 1, .. Each(1, 17, _ => Texts(list)), .. Ints(2),
            6, .. Ints(3), .. Texts("0/-2.25"), 6, .. Ints(4), .. Texts("0.5/-2.25"),
            .. Each(5, 21, id => [9, .. Ints(id)]),
            6, .. Ints(22), .. Texts("9/-2.25"), 6, .. Ints(23), .. Texts("19"), 10,
            4, .. Ints(5), .. Texts(list), .. Ints(3), .. Texts("_items", "_size", "_version"), 6, 0, 0, 8, 8,
            9, .. Ints(24, 1, 1),
            .. Each(6, 21, id => [1, .. Ints(id, 5), 9, .. Ints(25, 0, 0)]),
            17, .. Ints(24, 4), 6, .. Ints(26), .. Texts("0/-2.75$3"), 13, 3,
            17, .. Ints(25, 0),
            11,
        ];
        Assert.Equal(expected, StageFile.Write(SmallAct));

        // Other readers of the format know the runtime's list of strings by this name.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(expected));
        Assert.True(root.GetClassRecord("m_listSpikes")!.TypeNameMatches(typeof(List<string>)));
    }

    [Fact]
    public void Entries_survive_a_round_trip_where_the_decimal_point_is_a_comma()
    {
        // Swedish writes 3.5 as "3,5", so a number formatted or parsed by the current culture
        // would break the entries expected below. The finally block puts the old culture back even
        // when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        try
        {
            PlacedObject spike = new(SPIKE, At(3.5f, -2) with { Angle = 270, IsRevival = true }),
                door = new(R_DOOR, At(0, -2) with { Size = 2.5f });
            PlacedObject entry = new(PORTAL, At(1, 1) with { Skin = "portal_blue" }),
                exit = new(PORTAL, At(2, 1)) { Owner = entry };
            // The portals own each other, so the second link can only be made once both exist. In
            // the entries it shows as "#1" on the first portal and "#0" on the second, each the
            // other's index in the list.
            entry.Owner = exit;
            var stage = StageFile.Read(StageFile.Write(new Stage(
            [
                spike, door, entry, exit,
                new(FLOOR, At(3.5f, -2.5f)) { Owner = spike },
                new(R_SWITCH, At(1, -2) with { IsHold = true }) { Owner = door },
                new(G_SWITCH, At(2, -2)) { Owner = door },
                new(TEXTFLOAT, At(1, 3) with { Text = "100% 웬나 $5/#", IsFatherText = true, IsMemoryText = true }),
            ])))!;

            // Enum.GetValues sorts by value, so the strings come in the order of OBJECT_ID and not
            // in that of the objects above; its last value is left out. Both switches have the
            // R_DOOR as owner, but only the R_SWITCH is written with its index, 0, while the
            // G_SWITCH gets -1. The float's text holds the separators $, % and / itself and must
            // still come back whole.
            Assert.Equal(
                [
                    "3.5/-2.5$0%S", "0/-2$2.5%RGBA(0.341, 0.875, 1.000, 1.000)",
                    "2/-2$-1%N", "1/-2$0%H", "1/3$100% 웬나 $5/#%MT",
                    "3.5/-2$270%R", "1/1$portal_blue%2#1", "2/1$%3#0",
                ],
                Enum.GetValues<OBJECT_ID>().SkipLast(1).SelectMany(stage.Entries));
            Assert.True(Parse(R_DOOR) is { Size: 2.5f, Color: { R: 0.341f, G: 0.875f, B: 1 } });
            Assert.True(Parse(SPIKE) is { Position: { X: 3.5f, Y: -2 }, Angle: 270, IsRevival: true });
            Assert.True(Parse(FLOOR) is { Owner: 0, OwnerKind: SPIKE });
            Assert.True(Parse(PORTAL) is { Skin: "portal_blue", Owner: 1 });
            Assert.True(Parse(TEXTFLOAT) is { Text: "100% 웬나 $5/#", IsFatherText: true, IsMemoryText: true });

            StageEntry? Parse(OBJECT_ID kind) =>
                StageEntry.TryParse(stage.Entries(kind)[0], kind, out var parsed) ? parsed : null;
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The act above has 4 slots for its one entry, so 3, 4 and 5 fall below, on and past that
    /// size. If room doubles from there, 513 entries lie in 1024 slots and leave 511 nulls, more
    /// than a run counted in one byte can cover.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(513)]
    public void Lists_read_back_whatever_room_is_left_in_their_arrays(int count)
    {
        var stage = new Stage();
        stage.m_listFloor.AddRange(Enumerable.Range(0, count).Select(i => i < 2 ? "" : $"{i}/0"));
        Assert.Equal(stage.m_listFloor, StageFile.Read(StageFile.Write(stage))!.m_listFloor);
    }

    [Fact]
    public void Members_are_found_by_name_and_may_be_missing()
    {
        var writer = new NrbfWriter("Elsewhere, Version=0.0.0.0", "Stage");
        writer.Add("m_unknown", 7);
        writer.Add("m_Goal", "9/0");
        // Neither the foreign library name, the unknown member nor the two bytes after the end of
        // the message may spoil the read. Members that are absent come back as null or as an empty
        // list.
        var stage = StageFile.Read([.. writer.ToBytes(), 0, 0])!;
        Assert.Equal(("9/0", null, 0, false), (stage.m_Goal, stage.m_Photo, stage.m_listFloor.Count, stage.IsPlayable));
    }

    /// <summary>
    /// What may follow the position depends on the kind: "$17" passes for an R_DOOR, while "$11"
    /// fails for a BOX. Spaces around the numbers are allowed, but a decimal comma, NaN or Infinity
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(BOX, "1/2", true)]
    [InlineData(R_DOOR, " 1 / 2 $17", true)]
    [InlineData(FLOOR, "75/-6.5$-1%B", true)]
    [InlineData(FLOOR, "", false)]
    [InlineData(BOX, "1/2$11", false)]
    [InlineData(GOAL, "1,5/2", false)]
    [InlineData(GOAL, "NaN/2", false)]
    [InlineData(GOAL, "1e9/2", false)]
    [InlineData(R_DOOR, "1/2$1e9", false)]
    [InlineData(R_DOOR, "1/2$3%RGBA(1)", false)]
    [InlineData(SPRING, "1/2$Infinity", false)]
    [InlineData(INTERACTION_PROP, "1/2$5", false)]
    public void Only_entries_that_can_be_built_are_accepted(OBJECT_ID kind, string text, bool isAccepted) =>
        Assert.Equal(isAccepted, StageEntry.TryParse(text, kind, out _));

    [Fact]
    public void Damage_gives_no_record_and_takes_little_memory()
    {
        var (act, save) = (StageFile.Write(SmallAct), GameData.Initialize().ToBytes());
        Assert.Null(StageFile.Read(save));
        Assert.Null(GameData.Read(act));
        // A sound message whose root is the text "Stage" rather than a class of that name.
        Assert.Null(StageFile.Read([0, .. Ints(1, -1, 1, 0), 6, .. Ints(1), .. Texts("Stage"), 11]));
        var mistyped = new NrbfWriter("Elsewhere", "Stage");
        mistyped.Add("m_Runner", 7);
        Assert.Null(StageFile.Read(mistyped.ToBytes()));

        (byte[], Func<byte[], object?>)[] records = [(act, StageFile.Read), (save, GameData.Read)];
        foreach (var (bytes, read) in records)
        {
            // Every proper prefix must read as null. The two overwrites put a huge number at each
            // offset, first as a four-byte integer and then as 2147483647 in the seven-bits-a-byte
            // form of a text's length. They may land where they do no harm, so only an exception
            // or a large allocation fails there, as with the random flips.
            for (var at = 0; at < bytes.Length; at++)
            {
                Assert.Null(read(bytes[..at]));
                ReadCheaply([.. bytes[..at], .. Ints(0x7FFFFF00), .. bytes.Skip(at + 4)]);
                ReadCheaply([.. bytes[..at], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. bytes.Skip(at + 1)]);
            }
            var someFlips = Gen.Select(Gen.Int[0, bytes.Length - 1], Gen.Byte).Array[1, 4];
            someFlips.Sample(iter: 2000, threads: 1, assert: flips =>
            {
                var damaged = bytes.ToArray();
                Array.ForEach(flips, flip => damaged[flip.Item1] = flip.Item2);
                ReadCheaply(damaged);
            });

            object? ReadCheaply(byte[] damaged) => Cheaply(() => read(damaged));
        }

        // A well-formed array of two billion nulls, in place of the last record: the empty array.
        Assert.Null(
            Cheaply(() => StageFile.Read([.. act[..^5], .. Ints(2_000_000_000), 14, .. Ints(2_000_000_000), 11])));
    }

    [Fact]
    public void A_fault_in_what_is_made_of_a_sound_record_is_thrown_and_not_taken_for_damage()
    {
        var save = GameData.Initialize().ToBytes();
        var missing = new NrbfWriter("Elsewhere", nameof(GameData));
        missing.Add(nameof(GameData.m_iChapter), 1);

        // Reading damage yields null, but an exception from the callback itself must get through.
        // This relies on GameData.Initialize giving an m_iStage above 0, or nothing would be
        // thrown. The second read asks for a member the record lacks, and gets null rather than a
        // boxed 0.
        Assert.Throws<ArithmeticException>(() => NrbfReader.Read<GameData>(save, nameof(GameData), members =>
            members.Int(nameof(GameData.m_iStage)) > 0 ? throw new ArithmeticException() : null));
        Assert.Null(NrbfReader.Read(missing.ToBytes(), nameof(GameData), members =>
            (object)members.Int(nameof(GameData.m_iStage))));
    }

    private static StageEntry At(float x, float y) => new() { Position = new(x, y) };

    private static object? Cheaply(Func<object?> read)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = read();
        // The limit is 4 MiB, counting garbage already collected, but only on this thread, so the
        // read must do its work here. Room for two billion references of 8 bytes would take 16 GB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        return result;
    }

    /// <summary>
    /// BitConverter uses the machine's byte order, which matches the format's on little-endian
    /// machines.
    /// </summary>
    private static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// The length goes into one byte and counts characters, so this holds for ASCII texts of at
    /// most 127. The list's type name above is exactly 127 long.
    /// </summary>
    private static byte[] Texts(params string[] texts) =>
        [.. texts.SelectMany(text => Encoding.UTF8.GetBytes(text).Prepend((byte)text.Length))];

    /// <summary>
    /// Both ends are included: 5 to 21 makes 17 records.
    /// </summary>
    private static byte[] Each(int first, int last, Func<int, byte[]> record) =>
        [.. Enumerable.Range(first, last - first + 1).SelectMany(record)];
}
