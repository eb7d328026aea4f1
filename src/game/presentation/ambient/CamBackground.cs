namespace WennasWay.Game;

/// <summary>A layer of the backdrop. It rides on the camera, and falls behind by a share of the camera's way.</summary>
public sealed class CamBackground : Component
{
    /// <summary>The two nearest layers, which keep their height in the world.</summary>
    public const string Close = "CloseBg", Middle = "MiddleBg";

    private const float FarRise = 0.2f;

    /// <summary>The far layers are drawn for a camera at this height.</summary>
    private const float EyeLevel = -1;

    private float? _firstX;

    /// <summary>From 0, as far off as the sky, to 1, as near as the ground.</summary>
    public float m_fSpeed { get; init; }

    // Measured from fixed heights and not from where she starts, so the art meets the ground alike in all stages.
    protected override void OnLateFrame()
    {
        var camera = Engine.Drawing.MainCamera!.LocalPosition;
        if (_firstX is null && camera.X != 0 && Scenes.Find(Names.Daughter) is not null)
            _firstX = camera.X;

        var drop = Object.Name is Close or Middle ? camera.Y : (camera.Y - EyeLevel) * FarRise;
        LocalPosition = -new Vector2((camera.X - (_firstX ?? 0)) * m_fSpeed, drop);
    }
}
