using System.Text.Json;

namespace WennasWay.Platform.Drawing;

/// <summary>A range from which each particle draws a value of its own.</summary>
internal readonly record struct Spread(float Min, float Max)
{
    /// <summary>Reads a pair, or one number for all.</summary>
    public static Spread? Read(JsonElement json, string name) => json.Field(name) switch
    {
        { ValueKind: JsonValueKind.Array } pair => new Spread(pair[0].GetSingle(), pair[1].GetSingle()),
        { } number => new Spread(number.GetSingle(), number.GetSingle()),
        null => null,
    };
}
