namespace WennasWay.Platform.Skeletons;

/// <summary>A skeleton's file: what every <see cref="Skeleton"/> of one kind shares.</summary>
public sealed class SkeletonData
{
    internal SkeletonData(
        string name, Bone[] bones, Slot[] slots,
        OrderedDictionary<string, Skin> skins, Dictionary<string, Clip> clips) =>
        (Name, Bones, Slots, Skins, Clips) = (name, bones, slots, skins, clips);

    public IEnumerable<string> AnimationNames => Clips.Keys;

    /// <summary>The file's name.</summary>
    internal string Name { get; }

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; }

    /// <summary>From back to front.</summary>
    internal Slot[] Slots { get; }

    /// <summary>Never empty. The first is the default.</summary>
    internal OrderedDictionary<string, Skin> Skins { get; }

    internal Dictionary<string, Clip> Clips { get; }

    internal static string Lacks(string? skeleton, string kind, string what) =>
        $"The skeleton \"{skeleton}\" has no {kind} \"{what}\".";

    /// <summary>Works out where every bone is, in the sheet's space, at one moment of a clip or at rest.</summary>
    internal void Pose(Clip? clip, float time, Span<Matrix3x2> pose)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = Bones[i];
            var local = (clip?.Bones[i] ?? BoneMotion.Still).Move(bone, time);
            pose[i] = bone.Parent is { } parent ? local * pose[parent] : local;
        }
    }
}

/// <summary>A joint at rest, placed on its parent.</summary>
internal readonly record struct Bone(string Name, int? Parent, Vector2 Position, float Rotation);

/// <summary>A place on a bone that shows one part of the sheet, or none.</summary>
internal readonly record struct Slot(string Name, int Bone, string? Part, float Alpha, bool Tinted);

/// <summary>The picture that stands for each part. A hidden part has none.</summary>
internal sealed record Skin(Dictionary<string, Picture?> Pictures);
