namespace WennasWay.Platform.Storage;

/// <summary>What stands at a path, as far as a lock is concerned.</summary>
internal enum EntryKind
{
    Nothing,
    PlainFile,
    Folder,
    Link,

    /// <summary>A pipe, a socket or a device: opening one may wait, or do something of its own.</summary>
    Other,
}
