namespace WennasWay.Game;

/// <summary>A child of the camera that points at her from the screen's edge while she is out of his view.</summary>
public sealed class WennaTracker : Component
{
    private const float EdgeMargin = 0.5f;
    private const float ArrowDistance = 0.3f;

    public static WennaTracker InScene => Scenes[Names.Tracker].Get<WennaTracker>();

    /// <summary>Shown only while it tracks her.</summary>
    public required SceneObject Marker { get; init; }

    /// <summary>On the marker's rim, towards her.</summary>
    public required SceneObject Arrow { get; init; }

    /// <summary>A picture of her in the marker, which turns as she does.</summary>
    public required SceneObject Portrait { get; init; }

    /// <summary>Shows the marker until she is back in view.</summary>
    public IEnumerable<Wait> WennaTrackTracking()
    {
        var camMoveMgr = CurrentStage.Camera;
        var runnerTrans = Act.Current.Daughter;
        Marker.Active = true;
        Portrait.Get<Skeleton>().Skin = runnerTrans.Get<Skeleton>().Skin;
        while (runnerTrans.IsActive && !camMoveMgr.m_bRunnerInScreen)
        {
            // Taken every frame, since the view widens after his first lesson.
            var range = camMoveMgr.Get<Camera>().HalfExtent - new Vector2(EdgeMargin);
            LocalPosition = Vector2.Clamp(runnerTrans.Position - camMoveMgr.Position, -range, range);
            var angle = GetAngle(Position, runnerTrans.Position);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            Arrow.LocalPosition = new Vector2(cos, sin) * ArrowDistance;
            Arrow.LocalRotation = angle - 90;
            Portrait.LocalRotation = runnerTrans.Rotation;
            yield return Wait.EndOfFrame;
        }
        Marker.Active = false;
    }

    private static float GetAngle(Vector2 vStart, Vector2 vEnd) =>
        float.RadiansToDegrees(MathF.Atan2(vEnd.Y - vStart.Y, vEnd.X - vStart.X));
}
