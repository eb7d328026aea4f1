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
    /// What <paramref name="map"/> makes of a stream; null if it is damaged or its root is of another class. Damage
    /// that only shows when a member is asked for counts too, but a fault of the mapping's own is thrown.
    /// </summary>
    public static T? Read<T>(byte[] bytes, string className, Func<NrbfReader, T?> map) where T : class
    {
        if (Decode(bytes) is not { } root || root.TypeName.FullName != className)
            return null;
        try
        {
            return map(new NrbfReader(root));
        }
        catch (DamagedMemberException)
        {
            return null;
        }
    }

    public int Int(string name) => Member(() => _root.GetInt32(name));

    public DateTime Time(string name) => Member(() => _root.GetDateTime(name));

    /// <summary>Null when the member is missing.</summary>
    public string? Text(string name) => Member(() => _root.HasMember(name) ? _root.GetString(name) : null);

    public bool[] Flags(string name) => Member(() => Items<bool>(_root, name));

    /// <summary>Empty when the member is missing.</summary>
    public string[] TextList(string name) => Member<string[]>(() =>
        _root.HasMember(name) && _root.GetClassRecord(name) is { } list
            ? [.. Items<string>(list, "_items")[..list.GetInt32("_size")].Select(text => text ?? "")]
            : []);

    private static ClassRecord? Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        }
        catch (Exception damage) when (damage is not OutOfMemoryException)
        {
            // The decoder reports damage with many unrelated exception types, and documents no complete list.
            return null;
        }
    }

    /// <summary>A member of the decoded record, which may be missing or of another type than the one asked for.</summary>
    private static TValue Member<TValue>(Func<TValue> get)
    {
        try
        {
            return get();
        }
        catch (Exception damage) when (damage is not (OutOfMemoryException or DamagedMemberException))
        {
            throw new DamagedMemberException(damage);
        }
    }

    private static T?[] Items<T>(ClassRecord owner, string name) =>
        owner.GetArrayRecord(name) is SZArrayRecord<T> { Length: <= LongestArray } array
            ? array.GetArray()
            : throw new InvalidDataException($"{name} is not an array of a plausible length.");

    /// <summary>Only the reader throws it, so that nothing else that goes wrong in a mapping passes for damage.</summary>
    private sealed class DamagedMemberException(Exception damage) : Exception(damage.Message, damage);
}
