/*
 * Checks that file writes made in the background can be read at once, land in the order they were
 * asked for and report their outcome through a callback. WriteSoon queues a one-byte write and
 * logs its name and result in _reports, which the tests compare with the file itself.
 */
namespace WennasWay.Tests.Platform;

public sealed class FilesTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly List<string> _reports = [];

    private Files Files => _sandbox.Engine.Files;
    private string PathOfProgress => Path.Combine(Files.DataFolder, "progress");

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_write_in_the_background_reads_at_once_lands_in_order_and_is_reported_after_a_fixed_time()
    {
        WriteSoon("first", 1);
        WriteSoon("second", 2);
        Assert.True(Files.Exists(PathOfProgress));
        Assert.Equal([2], Files.Read(PathOfProgress));

        // The report must come on exactly the frame that FramesToReport names, however soon the
        // disk was done.
        _sandbox.Advance(Files.FramesToReport - 1);
        Assert.Empty(_reports);
        _sandbox.Advance();
        Assert.Equal(["first True", "second True"], _reports);
        Assert.Equal([2], File.ReadAllBytes(PathOfProgress));
    }

    [Fact]
    public void A_write_at_once_lands_after_those_in_the_background()
    {
        WriteSoon("soon", 1);
        Assert.True(Files.Replace(PathOfProgress, [2]));

        // No frame has passed, so it was Replace itself that saw the queued write finished and
        // reported before it returned.
        Assert.Equal(["soon True"], _reports);
        Assert.Equal([2], File.ReadAllBytes(PathOfProgress));
    }

    [Fact]
    public void A_refused_write_is_reported_as_failed_and_leaves_the_old_file()
    {
        Assert.True(Files.Replace(PathOfProgress, [1]));

        // A folder where the draft would go refuses the write, as a full or read-only disk would.
        Directory.CreateDirectory(PathOfProgress + ".tmp");
        WriteSoon("refused", 2);
        // Going into the background brings the outstanding report at once, without a frame.
        _sandbox.Engine.SetInBackground(true);

        Assert.Equal(["refused False"], _reports);
        Assert.Equal(1, _sandbox.Engine.Log.ErrorCount);
        Assert.Equal([1], Files.Read(PathOfProgress));
    }

    private void WriteSoon(string name, byte content) =>
        Files.ReplaceSoon(PathOfProgress, [content], isWritten => _reports.Add($"{name} {isWritten}"));
}
