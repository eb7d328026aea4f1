namespace WennasWay.Tools.Sounds;

/// <summary>What one clip is made from.</summary>
/// <param name="Path">The clip's path under Sounds, without the extension.</param>
/// <param name="Text">The source text: the clip is rendered again when this changes.</param>
/// <param name="Render">Makes the sound.</param>
internal sealed record ClipSource(string Path, string Text, Func<Studio, Signal> Render);
