/*
 * Gives typed access to JSON fields, with all the named readers going through Field, so that an
 * absent one yields null, a usual value or an empty sequence. A value of the wrong type still
 * throws.
 */
using System.Text.Json;

namespace WennasWay.Platform.Storage;

/// <summary>Reads the fields of a content file, where whatever has its usual value is left out.</summary>
internal static class JsonFields
{
    public static JsonElement ReadFile(string file) => JsonElement.Parse(File.ReadAllText(file));

    /// <summary>
    /// Null means absent. A field that holds JSON null comes back as an element, which Text turns
    /// into null but Number and Flag refuse.
    /// </summary>
    public static JsonElement? Field(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value : null;

    public static string? Text(this JsonElement json, string name) => json.Field(name)?.GetString();

    public static string RequiredText(this JsonElement json, string name) =>
        json.Text(name) ?? throw new InvalidDataException($"\"{name}\" is missing from {json}.");

    public static float Number(this JsonElement json, string name, float usual = 0) =>
        json.Field(name)?.GetSingle() ?? usual;

    public static bool Flag(this JsonElement json, string name, bool usual = false) =>
        json.Field(name)?.GetBoolean() ?? usual;

    /// <summary>
    /// A list left out reads like an empty one, so callers can loop without a check.
    /// </summary>
    public static IEnumerable<JsonElement> Items(this JsonElement json, string name) =>
        json.Field(name) is { } array ? array.EnumerateArray() : [];

    public static IEnumerable<JsonProperty> Members(this JsonElement json, string name) =>
        json.Field(name) is { } members ? members.EnumerateObject() : [];
}
