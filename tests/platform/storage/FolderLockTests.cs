namespace WennasWay.Tests.Platform;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _parent = Directory.CreateTempSubdirectory("wennas-way-");

    private string Folder => Path.Combine(_parent.FullName, "player");

    public void Dispose() => _parent.Delete(recursive: true);

    [Fact]
    public void A_held_folder_is_refused_by_name_and_left_as_it_was_until_its_holder_lets_go()
    {
        var holder = FolderLock.Take(Folder);
        File.WriteAllText(Path.Combine(Folder, "SaveData"), "progress");
        var before = FolderContents.Of(Folder);

        var refusal = Assert.Throws<FolderInUseException>(() => FolderLock.Take(Folder));

        Assert.Contains(Folder, refusal.Message, StringComparison.Ordinal);
        Assert.Equal(before, FolderContents.Of(Folder));
        holder.Dispose();
        FolderLock.Take(Folder).Dispose();
    }
}
