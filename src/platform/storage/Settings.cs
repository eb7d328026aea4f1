using System.Text.Json;
using System.Text.Json.Nodes;

namespace WennasWay.Platform.Storage;

/// <summary>
/// Small values by key, kept as one flat JSON object. Changes are gathered for a moment and then written on another
/// thread, so a counter may be raised as often as the game likes. A value of another type reads as missing.
/// </summary>
public sealed class Settings
{
    private const int FramesBeforeWrite = Clock.FramesPerSecond;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly Files _files;
    private readonly string _path;
    private readonly JsonObject _values;
    private int? _framesSinceChange;
    private Task<Exception?>? _write;
    private bool _lastWriteFailed;

    internal Settings(Files files)
    {
        _files = files;
        _path = Path.Combine(files.DataFolder, "settings.json");
        var stored = Parse(files.Read(_path));
        if (stored is null && File.Exists(_path))
            files.SetAside(_path);
        _values = stored ?? [];

        // The first write would otherwise load the writer's code in mid-play, a second after the first change.
        _ = new JsonObject { ["Warm"] = 0.5f, ["Up"] = "" }.ToJsonString();
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key) => Get(key, 0);

    public float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key) => Get(key, "");

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Adds one to a counter, and returns what it was before.</summary>
    public int Increment(string key)
    {
        var before = GetInt(key);
        Set(key, before + 1);
        return before;
    }

    /// <summary>Returns when every change has been written, or that has failed once more.</summary>
    internal void Flush()
    {
        EndWrite();
        if (_framesSinceChange is not null || _lastWriteFailed)
            NoteOutcome(TakeChanges().Invoke());
    }

    internal void Tick()
    {
        if (_write is { IsCompleted: true })
            EndWrite();
        if (++_framesSinceChange >= FramesBeforeWrite && _write is null)
            _write = Task.Run(TakeChanges());
    }

    private static JsonObject? Parse(byte[]? json)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };

            // A text editor may have put a byte order mark before it.
            var text = json.AsSpan();
            if (text.StartsWith(ByteOrderMark))
                text = text[ByteOrderMark.Length..];
            var values = json is null ? null : JsonNode.Parse(text, documentOptions: options) as JsonObject;

            // Texts are decoded lazily; a broken one must show now, and not when it is first asked for.
            return values is null ? null : JsonNode.Parse(values.ToJsonString())!.AsObject();
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Store(string key, JsonNode value)
    {
        _values[key] = value;
        _framesSinceChange ??= 0;
    }

    /// <summary>The write of the values as they are now, which any thread may carry out.</summary>
    private Func<Exception?> TakeChanges()
    {
        _framesSinceChange = null;
        var json = System.Text.Encoding.UTF8.GetBytes(_values.ToJsonString());
        return () => AtomicFile.Replace(_path, stream => stream.Write(json));
    }

    private void EndWrite()
    {
        if (_write is not null)
            NoteOutcome(_write.Result);
        _write = null;
    }

    private void NoteOutcome(Exception? failure) => _lastWriteFailed = !_files.Report("write", _path, failure);
}
