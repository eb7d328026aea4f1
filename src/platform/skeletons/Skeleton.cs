namespace WennasWay.Platform.Skeletons;

/// <summary>
/// An animated figure of pictures on bones. It keeps only the time within its animation and works out its pose when
/// it is drawn, so it costs almost nothing without a window. A disabled skeleton stands still, and is still drawn.
/// </summary>
public sealed partial class Skeleton : Renderer
{
    private readonly List<(string Bone, SceneObject Object)> _followers = [];
    private SkeletonData? _data;
    private bool _isMade;

    /// <summary>The data that it starts with, which must exist.</summary>
    public string? DataPath
    {
        init => _data = value is null ? null : Resources.Skeleton(value) ?? throw Resources.Missing(value);
    }

    /// <summary>Setting it rebuilds the skeleton.</summary>
    public SkeletonData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Rebuild();
        }
    }

    /// <summary>Survives a rebuild. While it is null, or new data lacks it, the data's first skin shows.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is not null && _data?.Skins.ContainsKey(value) == false)
                ReportMissing("skin", value);
            else
                field = value;
        }
    }

    /// <summary>Played with <see cref="Loop"/> when it is made and after a rebuild, if the data has it.</summary>
    public string? InitialAnimation { get; init; }

    private Skin? WornSkin => _data?.Skins.GetValueOrDefault(Skin ?? "") ?? _data?.Skins.GetAt(0).Value;

    /// <summary>Goes back to the rest pose, and drops the queue and every callback.</summary>
    public void Rebuild()
    {
        (Started, Completed, EventFired) = (null, null, null);
        Stop();
        if (_isMade)
            PlayInitialAnimation();
    }

    /// <summary>Makes a child object that is kept where that bone is.</summary>
    public SceneObject FollowBone(string bone)
    {
        if (BoneIndex(bone) is null)
            ReportMissing("bone", bone);

        var follower = new SceneObject(bone);
        Object.With(follower);
        _followers.Add((bone, follower));
        MoveFollowers();
        return follower;
    }

    protected override void OnCreate()
    {
        _isMade = true;
        if (_clip is null)
            PlayInitialAnimation();
    }

    // Parts that an animation swaps in would otherwise be read in the middle of it.
    protected override void OnStart() => Engine.Drawing.Expect(WornSkin?.Pictures.Values.AsEnumerable() ?? []);

    protected override void OnAnimate()
    {
        Advance(Time.Delta * Speed);
        MoveFollowers();
    }

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView)
    {
        if (_data is null || WornSkin is not { } skin)
            return;

        Span<Matrix3x2> pose = stackalloc Matrix3x2[_data.Bones.Length];
        _data.Pose(_clip, _time, pose);
        var toView = Image.ToWorldUnits * Object.LocalToWorld * worldToView;
        for (var i = 0; i < _data.Slots.Length; i++)
        {
            var (slot, motion) = (_data.Slots[i], _clip?.Slots[i]);
            var part = motion is null ? slot.Part : motion.PartAt(_time, slot.Part);
            // A bone scaled to nothing hides its parts.
            if (part is null || skin.Pictures[part] is not { } picture || pose[slot.Bone].GetDeterminant() == 0)
                continue;

            var alpha = Color.A * (motion?.Alpha?.At(_time) ?? slot.Alpha);
            frame.Add(picture, pose[slot.Bone] * toView, (slot.Tinted ? Color : Color.White).WithAlpha(alpha));
        }
    }

    private void PlayInitialAnimation()
    {
        if (InitialAnimation is not null && _data?.Clips.ContainsKey(InitialAnimation) == true)
            Play(InitialAnimation);
    }

    private void MoveFollowers()
    {
        if (_followers.Count == 0 || _data is null)
            return;

        Span<Matrix3x2> pose = stackalloc Matrix3x2[_data.Bones.Length];
        _data.Pose(_clip, _time, pose);
        foreach (var (bone, follower) in _followers)
        {
            if (BoneIndex(bone) is { } index)
                follower.LocalPosition = Vector2.Transform(pose[index].Translation, Image.ToWorldUnits);
        }
    }

    private int? BoneIndex(string bone)
    {
        for (var i = 0; i < _data?.Bones.Length; i++)
        {
            if (_data.Bones[i].Name == bone)
                return i;
        }
        return null;
    }

    private void ReportMissing(string kind, string what) => Log.Error(SkeletonData.Lacks(_data?.Name, kind, what));
}
