using System.Formats.Nrbf;

namespace WennasWay.Platform.Storage;

/// <summary>The members of an MS-NRBF stream's root object, by name. The stream creates no objects.</summary>
public sealed class NrbfReader
{
    /// <summary>
    /// A few bytes can declare billions of nulls, so a length is checked before the items are asked for.
    /// </summary>
    private const int LongestArray = 1 << 16;

    private readonly ClassRecord _root;

    private NrbfReader(ClassRecord root) => _root = root;

    /// <summary>
    /// What <paramref name="read"/> makes of a stream; null if it is damaged or its root is of another class.
    /// </summary>
    public static T? Read<T>(byte[] bytes, string className, Func<NrbfReader, T?> read) where T : class
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return root.TypeName.FullName == className ? read(new NrbfReader(root)) : null;
        }
        catch (Exception damage) when (damage is not OutOfMemoryException)
        {
            // The decoder reports damage with many unrelated exception types, and documents no complete list.
            return null;
        }
    }

    public int Int(string name) => _root.GetInt32(name);

    public DateTime Time(string name) => _root.GetDateTime(name);

    /// <summary>Null when the member is missing.</summary>
    public string? Text(string name) => _root.HasMember(name) ? _root.GetString(name) : null;

    public bool[] Flags(string name) => Items<bool>(_root, name);

    /// <summary>Empty when the member is missing.</summary>
    public IEnumerable<string> TextList(string name) =>
        _root.HasMember(name) && _root.GetClassRecord(name) is { } list
            ? Items<string>(list, "_items")[..list.GetInt32("_size")].Select(text => text ?? "")
            : [];

    private static T?[] Items<T>(ClassRecord owner, string name) =>
        owner.GetArrayRecord(name) is SZArrayRecord<T> { Length: <= LongestArray } array
            ? array.GetArray()
            : throw new InvalidDataException($"{name} is not an array of a plausible length.");
}
