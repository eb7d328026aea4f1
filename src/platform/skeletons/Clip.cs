namespace WennasWay.Platform.Skeletons;

/// <summary>One animation of a skeleton.</summary>
/// <param name="Bones">By the index of the bone; null for one that stays at rest.</param>
/// <param name="Slots">By the index of the slot, likewise.</param>
/// <param name="Events">In order of time.</param>
internal sealed record Clip(
    string Name, float Duration, BoneMotion?[] Bones, SlotMotion?[] Slots, (float Time, string Name)[] Events);

/// <summary>How a clip moves a bone away from its rest pose.</summary>
internal sealed record BoneMotion(
    Timeline? X, Timeline? Y, Timeline? Rotation, Timeline? Scale, Timeline? ScaleX, Timeline? ScaleY)
{
    public static BoneMotion Still { get; } = new(null, null, null, null, null, null);

    /// <summary>From the bone's space to its parent's.</summary>
    public Matrix3x2 Move(in Bone rest, float time)
    {
        var scale = new Vector2(ScaleX?.At(time) ?? 1, ScaleY?.At(time) ?? 1) * (Scale?.At(time) ?? 1);
        var angle = float.DegreesToRadians(rest.Rotation + (Rotation?.At(time) ?? 0));
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle);
        matrix.Translation = rest.Position + new Vector2(X?.At(time) ?? 0, Y?.At(time) ?? 0);
        return matrix;
    }
}

/// <summary>How a clip fades a slot and changes its part.</summary>
internal sealed record SlotMotion(Timeline? Alpha, (float Time, string? Part)[] Parts)
{
    /// <summary>The part of the latest key; before the first, the slot keeps its own.</summary>
    public string? PartAt(float time, string? part)
    {
        for (var i = 0; i < Parts.Length && Parts[i].Time <= time; i++)
            part = Parts[i].Part;
        return part;
    }
}
