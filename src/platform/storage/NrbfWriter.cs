/*
 * Turns queued members into the bytes of one object graph, which NrbfReader can read back. Each
 * Add only stores a Member whose WriteValue runs later; ToBytes writes the header, the library and
 * the root's layout, then runs those actions in order. Arrays and lists appear among the values as
 * references, and their records wait in _referred until the root is complete. All of it shares one
 * stream and one id counter, so the order of the calls decides the bytes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;

namespace WennasWay.Platform.Storage;

/// <summary>Writes one object as an MS-NRBF stream: add its members in order, then take the bytes.</summary>
[SuppressMessage("Design", "CA1001", Justification = "It writes to memory, which holds nothing to release.")]
public sealed class NrbfWriter(string libraryName, string className)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int SmallestListCapacity = 4;

    private const string StringListClass = "System.Collections.Generic.List`1[[System.String, mscorlib, "
        + "Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    private readonly List<Member> _members = [];
    /// <summary>
    /// Keyed by instance, not by content: a string object met twice becomes a reference, while an
    /// equal text in another object gets a record of its own.
    /// </summary>
    private readonly Dictionary<string, int> _textIds = new(ReferenceEqualityComparer.Instance);

    /// <summary>Records that have been referred to, and follow in that order.</summary>
    private readonly Queue<Action> _referred = [];

    private readonly BinaryWriter _out = new(new MemoryStream());
    /// <summary>
    /// The root and the library hold 1 and 2, so the first text, array or list gets 3.
    /// </summary>
    private int _lastId = LibraryId;
    private int? _firstListId;
    private int? _emptyArrayId;

    /// <summary>
    /// The values are the format's own codes and go into the stream as they are, so they cannot be
    /// renumbered.
    /// </summary>
    private enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3, StringArray = 6, PrimitiveArray = 7 }

    private enum Primitive : byte { Boolean = 1, Int32 = 8, DateTime = 13 }

    public void Add(string name, string? text) =>
        _members.Add(new(name, BinaryType.String, null, () => WriteText(text)));

    public void Add(string name, int number) =>
        _members.Add(new(name, BinaryType.Primitive, Primitive.Int32, () => _out.Write(number)));

    /// <summary>
    /// The ticks fill the low 62 bits and the kind the top two: Utc, which is 1, sets bit 62, and
    /// Local, which is 2, sets bit 63.
    /// </summary>
    public void Add(string name, DateTime time) =>
        _members.Add(
            new(name, BinaryType.Primitive, Primitive.DateTime, () => _out.Write(time.Ticks | (long)time.Kind << 62)));

    /// <summary>
    /// The array is held by reference and read in ToBytes, so a change made to it before then is
    /// written too.
    /// </summary>
    public void Add(string name, bool[] flags) =>
        _members.Add(
            new(name, BinaryType.PrimitiveArray, Primitive.Boolean, () => ReferToNew(id => WriteFlags(id, flags))));

    /// <summary>Adds a list of texts, with the count of changes that such a list carries.</summary>
    public void Add(string name, IReadOnlyList<string> list, int version) =>
        _members.Add(new(name, BinaryType.SystemClass, null, () => ReferToNew(id => WriteList(id, list, version))));

    /// <summary>
    /// To be called once, after the last Add, since the stream, the ids and the known texts are not
    /// reset.
    /// </summary>
    public byte[] ToBytes()
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        _out.Write(libraryName);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteClass(className, _members);
        _out.Write(LibraryId);
        _members.ForEach(member => member.WriteValue());

        // A list's record queues its array while this loop runs, so the queue is drained until
        // empty and not walked once.
        while (_referred.TryDequeue(out var writeRecord))
            writeRecord();
        Begin(SerializationRecordType.MessageEnd);
        return ((MemoryStream)_out.BaseStream).ToArray();
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        _out.Write((byte)type);
        foreach (var field in fields)
            _out.Write(field);
    }

    /// <summary>
    /// Writes the layout without values: first the names, then the types, then the extra type
    /// information. The values must follow in the same member order.
    /// </summary>
    private void WriteClass(string name, List<Member> members)
    {
        _out.Write(name);
        _out.Write(members.Count);
        members.ForEach(member => _out.Write(member.Name));
        members.ForEach(member => _out.Write((byte)member.Type));
        // Texts and arrays of texts add nothing here, as their type code says enough.
        foreach (var member in members)
        {
            if (member.Primitive is { } primitive)
                _out.Write((byte)primitive);
            else if (member.Type == BinaryType.SystemClass)
                _out.Write(StringListClass);
        }
    }

    /// <summary>
    /// The id is taken at once, because the reference comes before the record. For a root with one
    /// text and then a list of "a", the text gets 3, the list 4, its array 5 and "a" 6.
    /// </summary>
    private int ReferToNew(Action<int> writeRecord)
    {
        var id = ++_lastId;
        Begin(SerializationRecordType.MemberReference, id);
        _referred.Enqueue(() => writeRecord(id));
        return id;
    }

    private void WriteText(string? text)
    {
        if (text is null)
        {
            WriteNulls(1);
        }
        else if (_textIds.TryGetValue(text, out var earlier))
        {
            Begin(SerializationRecordType.MemberReference, earlier);
        }
        else
        {
            Begin(SerializationRecordType.BinaryObjectString, _textIds[text] = ++_lastId);
            _out.Write(text);
        }
    }

    /// <summary>
    /// Uses the shortest record for a run: none for 0, a bare type byte for 1, a one-byte count up
    /// to 255 and a four-byte count beyond.
    /// </summary>
    private void WriteNulls(int count)
    {
        if (count > byte.MaxValue)
        {
            Begin(SerializationRecordType.ObjectNullMultiple, count);
        }
        else if (count > 1)
        {
            Begin(SerializationRecordType.ObjectNullMultiple256);
            _out.Write((byte)count);
        }
        else if (count == 1)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
    }

    private void WriteFlags(int id, bool[] flags)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id, flags.Length);
        _out.Write((byte)Primitive.Boolean);
        Array.ForEach(flags, _out.Write);
    }

    private void WriteList(int id, IReadOnlyList<string> list, int version)
    {
        List<Member> members =
        [
            new("_items", BinaryType.StringArray, null, () => ReferToItems(list)),
            new("_size", BinaryType.Primitive, Primitive.Int32, () => _out.Write(list.Count)),
            new("_version", BinaryType.Primitive, Primitive.Int32, () => _out.Write(version)),
        ];

        // Only the first list carries the layout. Later ones name its id and give bare values, so
        // the three members must keep their order in every list.
        if (_firstListId is { } described)
        {
            Begin(SerializationRecordType.ClassWithId, id, described);
        }
        else
        {
            _firstListId = id;
            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
            WriteClass(StringListClass, members);
        }
        members.ForEach(member => member.WriteValue());
    }

    /// <summary>A list's array is its storage: empty lists share one, and the others grow by doubling.</summary>
    private void ReferToItems(IReadOnlyList<string> list)
    {
        // One text gives a capacity of 4, and five give 8.
        var capacity = Math.Max(SmallestListCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)list.Count));
        if (list.Count > 0)
            ReferToNew(id => WriteItems(id, list, capacity));
        else if (_emptyArrayId is { } shared)
            Begin(SerializationRecordType.MemberReference, shared);
        else
            _emptyArrayId = ReferToNew(id => WriteItems(id, list, capacity: 0));
    }

    /// <summary>
    /// Five texts in an array of 8 are followed by one record for 3 nulls; without it the array
    /// would be short of its declared length.
    /// </summary>
    private void WriteItems(int id, IReadOnlyList<string> list, int capacity)
    {
        Begin(SerializationRecordType.ArraySingleString, id, capacity);
        foreach (var text in list)
            WriteText(text);
        WriteNulls(capacity - list.Count);
    }

    /// <summary>
    /// Primitive is set for single primitives and arrays of them, and is null otherwise. WriteValue
    /// must write just what Type announces.
    /// </summary>
    private sealed record Member(string Name, BinaryType Type, Primitive? Primitive, Action WriteValue);
}
