/*
 * Checks how the local save and the cloud copy are loaded, merged and written, also when the
 * service, the disk or the data fails. A test puts records into the run's folder, launches,
 * perhaps changes the game, and calls Save, which runs on until the writing is done. Stored and
 * AssertStored then read the files themselves, not the game's memory. Services must be set before
 * Launch, because the launch builds the engine with them.
 */
namespace WennasWay.Tests.Game;

public sealed class SavedProgressTests : IDisposable
{
    private const string Local = FileSystem.SaveFile;
    private const string Cloud = $"Data/Services/{CloudMgr.SavedGameName}";
    /// <summary>
    /// The two numbers differ so that a merged record can be told from either source. Both must be
    /// below GameData.PhotoCount.
    /// </summary>
    private const int LocalPhoto = 13;
    private const int CloudPhoto = 29;

    private readonly Launches _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Progress decides first: 24 beats 23 although it is a minute older, and 31 beats 26 although
    /// it is a minute younger in the cloud. With equal progress the later time wins, and the cloud
    /// wins a complete tie.
    /// </summary>
    [Theory]
    [InlineData(23, 24, -60, true)]
    [InlineData(31, 26, 60, false)]
    [InlineData(23, 23, -1, false)]
    [InlineData(23, 23, 0, true)]
    public void The_further_or_later_copy_wins_and_has_the_photos_of_both(
        int local, int cloud, int cloudLater, bool cloudWins)
    {
        _run.Put(Local, Record(local, LocalPhoto).ToBytes());
        // The three zero bytes after the record must not keep it from being read.
        _run.Put(Cloud, [.. Record(cloud, CloudPhoto, cloudLater).ToBytes(), 0, 0, 0]);

        _run.Launch();
        // This record is built only for its time, which tells which of the two copies was taken as
        // the base.
        var winnersTime = Record(0, 0, cloudWins ? cloudLater : 0).m_savedTime;
        Assert.Equal(winnersTime, CloudMgr.getInstance.m_Gamedata!.m_savedTime);
        Assert.True(_run.Game.m_PhotoInfo[2].m_bPhotoGet[1]);

        Save();
        AssertStored(Local, Math.Max(local, cloud), LocalPhoto, CloudPhoto);
        AssertStored(Cloud, Math.Max(local, cloud), LocalPhoto, CloudPhoto);
    }

    [Theory]
    [InlineData(PlatformKind.Android, Local)]
    [InlineData(PlatformKind.Ios, $"Documents/{Local}")]
    public void A_phone_keeps_the_save_outside_the_data_folder(PlatformKind platform, string file)
    {
        using var run = new Launches { Host = new HeadlessHost { Platform = platform } };
        run.Put(file, Record(23, LocalPhoto).ToBytes());
        run.Launch();
        Assert.Equal(23, run.Game.OpenedProgress);
    }

    [Fact]
    public void A_clock_set_back_loses_no_photo()
    {
        // The stored time lies a year ahead, so the save below is older by the clock than the file
        // it replaces, yet its new photo must survive.
        _run.Put(Local, (Record(23, LocalPhoto) with { m_savedTime = DateTime.Now.AddYears(1) }).ToBytes());
        _run.Launch();
        _run.Game.m_PhotoInfo[0].m_bPhotoGet[0] = true;
        Save();
        AssertStored(Local, 23, 0, LocalPhoto);
    }

    [Theory]
    [InlineData(Trouble.NeverReady)]
    [InlineData(Trouble.OpenFails)]
    [InlineData(Trouble.StaysClosed)]
    [InlineData(Trouble.ReadFails)]
    [InlineData(Trouble.WriteFails)]
    public void A_troubled_service_harms_neither_copy(Trouble trouble)
    {
        _run.Services = local => local with { Game = new TroubledService(local.Game) { Fault = trouble } };
        _run.Put(Local, Record(23, LocalPhoto).ToBytes());
        _run.Put(Cloud, Record(42, CloudPhoto).ToBytes());

        _run.Launch();
        Save();

        // The cloud keeps its own photo alone, so nothing was written over a copy that could not
        // be read.
        AssertStored(Cloud, 42, CloudPhoto);
        // Only with WriteFails can the cloud be read, so its 42 reaches the local file. In the
        // other cases the local 23 stays.
        Assert.Equal(trouble == Trouble.WriteFails ? 42 : 23, Stored(Local).Progress);
    }

    /// <summary>
    /// The cloud is missed either because the setting is off or because reading it fails.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloud_copy_missed_at_launch_is_merged_before_it_is_written_over(bool wasSwitchedOff)
    {
        _run.Services = local => local with
        {
            Game = new TroubledService(local.Game) { Fault = wasSwitchedOff ? null : Trouble.ReadFails },
        };
        _run.Put("Data/settings.json", wasSwitchedOff ? """{"playTime":1,"iCloud":0}"""u8.ToArray() : "{}"u8.ToArray());
        _run.Put(Local, Record(23, LocalPhoto).ToBytes());
        _run.Put(Cloud, Record(42, CloudPhoto).ToBytes());
        _run.Launch();
        // Still 23, which proves that the cloud's 42 was not seen at launch.
        Assert.Equal(23, _run.Game.OpenedProgress);

        // Matters for the case that was switched off; clearing the fault on the next line matters
        // for the other.
        _run.Game.m_bCloud = true;
        ((TroubledService)_run.Engine.Services.Game).Fault = null;
        Save();

        AssertStored(Cloud, 42, LocalPhoto, CloudPhoto);
    }

    [Fact]
    public void A_late_cloud_takes_away_nothing_won_meanwhile()
    {
        _run.Services = local => local with { Game = new TroubledService(local.Game) { Fault = Trouble.NeverReady } };
        _run.Put(Cloud, Record(42, CloudPhoto).ToBytes());
        _run.Launch();
        // Won before the cloud can answer, so the later merge has to keep it.
        _run.Game.m_PhotoInfo[0].m_bPhotoGet[0] = true;

        ((TroubledService)_run.Engine.Services.Game).Fault = null;
        _run.Advance();

        Assert.Equal(42, _run.Game.OpenedProgress);
        Assert.True(_run.Game.m_PhotoInfo[0].m_bPhotoGet[0]);
    }

    [Fact]
    public void An_empty_cloud_is_filled_once_there_is_progress()
    {
        _run.Launch();
        _run.RunUntilWritten();
        // With no progress to store, the launch must not create a cloud copy.
        Assert.False(File.Exists(_run.PathOf(Cloud)));

        _run.Put(Local, Record(12, LocalPhoto).ToBytes());
        _run.Launch();
        _run.RunUntilWritten();
        AssertStored(Cloud, 12, LocalPhoto);
    }

    [Fact]
    public void An_unreadable_save_is_kept_beside_the_new_one()
    {
        // In turn: a record cut short, a first digit and a second digit out of range, a photo list
        // of the wrong length, and a file of another kind.
        byte[][] unreadable =
        [
            Record(23, 0).ToBytes()[..40],
            Record(61, 0).ToBytes(),
            Record(27, 0).ToBytes(),
            (Record(23, 0) with { m_PhotoInfo = new bool[29] }).ToBytes(),
            StageFile.Write(new Stage()),
        ];
        foreach (var (i, bytes) in unreadable.Index())
        {
            _run.Put(Local, bytes);
            _run.Launch();
            // All rounds share one folder, so the number goes up each time and earlier damaged
            // files are kept.
            Assert.Equal(bytes, File.ReadAllBytes(_run.PathOf($"{Local}.damaged{i + 1}")));
            // A new save starts at 11 with no photos, although photo 0 was set in the unreadable
            // records.
            AssertStored(Local, 11);
        }
    }

    [Fact]
    public void A_write_cut_off_at_any_byte_leaves_the_old_progress()
    {
        _run.Put(Local, Record(23, LocalPhoto).ToBytes());
        var next = Record(24, LocalPhoto).ToBytes();
        // Runs from no bytes up to the whole record, because even a complete write must not count
        // if the callback then fails.
        foreach (var written in Enumerable.Range(0, next.Length + 1))
        {
            var failure = AtomicFile.Replace(_run.PathOf(Local), stream =>
            {
                stream.Write(next, 0, written);
                stream.Flush();
                AssertStored(Local, 23, LocalPhoto);
                throw new IOException("The disk is full.");
            });
            Assert.NotNull(failure);
        }
        // The save must be the only file left, with no partial one beside it.
        Assert.Equal([_run.PathOf(Local)], Directory.GetFiles(_run.PathOf("")));
        AssertStored(Local, 23, LocalPhoto);
    }

    [Fact]
    public void Where_nothing_can_be_written_the_game_goes_on_and_says_so()
    {
        // Things in the way refuse even an administrator, unlike permissions.
        _run.Put("Data", []);
        // A directory now stands where the save file belongs, and above a plain file where the
        // Data folder belongs.
        Directory.CreateDirectory(_run.PathOf(Local));

        _run.Launch(frames: 70);
        _run.Game.m_iOpenedStage = 2;
        Save();

        // The progress lives on in memory: chapter 1 with stage 2 opened gives 12.
        Assert.Equal(12, _run.Game.OpenedProgress);
        Assert.Contains("Save GameData Failed", _run.Log);
        Assert.Contains(_run.Log, line => line.StartsWith("Writing saved game data failed", StringComparison.Ordinal));
        Assert.DoesNotContain(_run.Log, line => line.EndsWith("Complete", StringComparison.Ordinal));
    }

    /// <summary>
    /// Splits progress into tens and units: Record(23, 13, -60) is chapter 2, stage 3, at 11:59:00,
    /// with only photo 13 set. The fixed date keeps the order of two records independent of the
    /// clock.
    /// </summary>
    private static GameData Record(int progress, int photo, int secondsLater = 0) => new(
        new DateTime(2020, 1, 1, 12, 0, 0, DateTimeKind.Local).AddSeconds(secondsLater), progress / 10, progress % 10,
        [.. Enumerable.Range(0, GameData.PhotoCount).Select(i => i == photo)]);

    private void Save()
    {
        CloudMgr.getInstance.GameData_Save();
        _run.RunUntilWritten();
    }

    private GameData Stored(string file) => GameData.Read(File.ReadAllBytes(_run.PathOf(file)))!;

    /// <summary>
    /// Photos must be given in ascending order, as they are compared with the indexes found from 0
    /// up. Giving none asserts that no photo is set.
    /// </summary>
    private void AssertStored(string file, int progress, params int[] photos)
    {
        var data = Stored(file);
        Assert.Equal(progress, data.Progress);
        Assert.Equal(photos, Enumerable.Range(0, GameData.PhotoCount).Where(i => data.m_PhotoInfo[i]));
    }
}
