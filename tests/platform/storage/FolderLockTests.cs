/*
 * Checks on Linux how a folder is locked against a second game: when the lock is refused, with
 * which words, and that a refusal changes nothing. Each test works in a folder of its own under a
 * temporary parent. Make puts some kind of obstacle where the lock file belongs, TakeAtOnce tries
 * the lock under a time limit, and snapshots by FolderContents before and after are compared.
 * Whatever must be reversed goes into _undo, which Dispose empties before it deletes the parent.
 */
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace WennasWay.Tests.Platform;

[SupportedOSPlatform("linux")]
public sealed class FolderLockTests : IDisposable
{
    /// <summary>Far longer than any refusal takes, and far shorter than a wait for a pipe's writer.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _parent = Directory.CreateTempSubdirectory("wennas-way-");
    private readonly List<IDisposable> _undo = [];

    public static TheoryData<string, string> UnusableLocks()
    {
        var locks = new TheoryData<string, string>
        {
            { "folder", "is a folder, not a file" },
            { "pipe", "is not a plain file" },
            { "socket", "is not a plain file" },
            { "link to nowhere", "is a link, not a plain file" },
            { "link to a file", "is a link, not a plain file" },
            { "file that may not be written", "may not be written" },
        };
        // A device can be opened, and read from anywhere, but only an administrator may make one.
        if (Environment.IsPrivilegedProcess)
            locks.Add("device", "is not a plain file");
        return locks;
    }

    private string Folder => Path.Combine(_parent.FullName, "player");
    private string Lock => Path.Combine(Folder, "lock");

    public void Dispose()
    {
        // The last change is undone first, so a folder's write protection is lifted before what
        // was made in it earlier is removed. The deletion needs the permissions back as well.
        foreach (var undo in Enumerable.Reverse(_undo))
            undo.Dispose();
        _parent.Delete(recursive: true);
    }

    [Fact]
    public void A_held_folder_is_refused_by_name_and_left_as_it_was_until_its_holder_lets_go()
    {
        var holder = FolderLock.Take(Folder);
        File.WriteAllText(Path.Combine(Folder, "SaveData"), "progress");
        var before = FolderContents.Of(Folder);

        var refusal = Assert.Throws<FolderInUseException>(() => FolderLock.Take(Folder));

        Assert.Contains(Folder, refusal.Message, StringComparison.Ordinal);
        // The snapshot includes the times of the last changes, so even a refused attempt that
        // rewrote the same bytes would show.
        Assert.Equal(before, FolderContents.Of(Folder));
        holder.Dispose();
        FolderLock.Take(Folder).Dispose();
    }

    [Theory]
    [MemberData(nameof(UnusableLocks))]
    public async Task A_lock_that_cannot_be_held_is_refused_at_once_in_plain_words_and_nothing_is_made_or_changed(
        string kind, string problem)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "SaveData"), "progress");
        Make(kind);
        var before = FolderContents.Of(Folder);

        var refusal = await Assert.ThrowsAsync<UnusableLockException>(TakeAtOnce);

        Assert.Equal($"The game cannot lock its folder, because {Lock} {problem}.", refusal.Message);
        Assert.Equal(before, FolderContents.Of(Folder));
        // Creating a file through the link to nowhere would make its target, which lies outside
        // the folder and so outside the snapshot.
        Assert.False(File.Exists(Path.Combine(_parent.FullName, "elsewhere")));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task A_folder_that_cannot_be_written_plays_unlocked_as_it_always_could(string kind)
    {
        Directory.CreateDirectory(Folder);
        Make(kind);
        // The protection comes after Make, which has to write into the folder. Taking the lock
        // must then succeed, twice over, even with an obstacle in its place.
        _undo.Add(new WriteProtection(Folder));
        var before = FolderContents.Of(Folder);

        (await TakeAtOnce()).Dispose();
        (await TakeAtOnce()).Dispose();

        Assert.Equal(before, FolderContents.Of(Folder));
    }

    [Fact]
    public async Task Whether_the_folder_can_be_written_is_the_systems_word_not_its_permissions()
    {
        Directory.CreateDirectory(Folder);
        // A folder in the lock's place tells the two outcomes apart: it is refused where the
        // system allows writing, and passed over where it does not.
        Make("folder");
        var mode = File.GetUnixFileMode(Folder);
        File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        _undo.Add(new Undoing(() => File.SetUnixFileMode(Folder, mode)));
        var before = FolderContents.Of(Folder);

        // An administrator may write where the permissions say that no one may; anyone else may not.
        if (Environment.IsPrivilegedProcess)
            await Assert.ThrowsAsync<UnusableLockException>(TakeAtOnce);
        else
            (await TakeAtOnce()).Dispose();

        Assert.Equal(before, FolderContents.Of(Folder));
    }

    /// <summary>Takes the folder, and fails if that waits.</summary>
    private async Task<FolderLock> TakeAtOnce()
    {
        // Opening a pipe can block its thread, so the attempt runs on another one and races a
        // delay. If the delay wins, the assertion fails; otherwise the second await hands on the
        // lock or throws the refusal.
        var taking = Task.Run(() => FolderLock.Take(Folder));
        Assert.Same(taking, await Task.WhenAny(taking, Task.Delay(Patience)));
        return await taking;
    }

    /// <summary>
    /// Puts the named obstacle in the lock's place. The folder must exist already, and the link to
    /// a file also expects SaveData in it.
    /// </summary>
    private void Make(string kind)
    {
        switch (kind)
        {
            case "nothing":
                break;
            case "folder":
                Directory.CreateDirectory(Lock);
                break;
            case "pipe":
                _undo.Add(new Pipe(Lock));
                break;
            case "socket":
                // The runtime removes a socket's file when the socket closes.
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Registered before it is bound, so the socket is closed even if binding fails.
                _undo.Add(socket);
                socket.Bind(new UnixDomainSocketEndPoint(Lock));
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(Lock, Path.Combine(_parent.FullName, "elsewhere"));
                break;
            case "link to a file":
                File.CreateSymbolicLink(Lock, Path.Combine(Folder, "SaveData"));
                break;
            case "device":
                SystemCommand.Run("mknod", Lock, "c", "1", "3");
                break;
            case "file that may not be written":
                // The handle is closed at once, so that only the protection added next, and not an
                // open file, stands in the way.
                File.Create(Lock).Dispose();
                _undo.Add(new WriteProtection(Lock));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>
    /// Lets a plain action stand in _undo beside the objects that undo themselves when disposed.
    /// </summary>
    private sealed class Undoing(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
