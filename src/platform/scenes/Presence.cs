using System.Diagnostics.CodeAnalysis;

namespace WennasWay.Platform.Scenes;

/// <summary>Lets a destroyed object read as absent where it is still held.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };
}
