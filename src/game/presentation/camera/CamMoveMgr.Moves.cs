/*
 * The Cam methods choose a target, and MoveTo or CamZoomTarget hands Glide the step to apply for
 * each eased share. Both read their start value when called, not when the routine first runs. A
 * move and a zoom can run side by side, as one drives the position and the other the size.
 */
namespace WennasWay.Game;

// Eased moves and zooms. They run in real time, and give up when the phase that they were meant for has passed.
public sealed partial class CamMoveMgr
{
    private IEnumerable<Wait> CamToTarget(
        Vector2 vecTarget, float fTime, PLAYER_STATUS playerStatus, bool bCamrRestriction) =>
        MoveTo(() => vecTarget, fTime, playerStatus, bCamrRestriction);

    private IEnumerable<Wait> CamToRunner(float fTime, PLAYER_STATUS playerStatus) =>
        MoveTo(() => Her, fTime, playerStatus);

    private IEnumerable<Wait> CamToGuardian(float fTime, PLAYER_STATUS playerStatus) =>
        MoveTo(() => Him, fTime, playerStatus);

    private IEnumerable<Wait> CamToCenterOfRunnerAndGuardian(float fTime, PLAYER_STATUS playerStatus) =>
        MoveTo(Centre, fTime, playerStatus);

    private IEnumerable<Wait> CamZoomTarget(float fTarget, float fTime, PLAYER_STATUS playerStatus)
    {
        var start = _camera.Size;
        return Glide(fTime, playerStatus, Wait.Frame, share =>
        {
            // A new size shifts the act's bounds for the view, so the position is restricted again
            // after it.
            ChgCamOrtho(float.Lerp(start, fTarget, share));
            Frame();
        });
    }

    /// <summary>
    /// Asks for the target on every frame, so it can home in on a moving point.
    /// </summary>
    private IEnumerable<Wait> MoveTo(Func<Vector2> target, float seconds, PLAYER_STATUS phase, bool staysInAct = true)
    {
        var start = Position;
        return Glide(seconds, phase, Wait.EndOfFrame, share =>
        {
            Position = Vector2.Lerp(start, target(), share);
            Frame(sideways: staysInAct);
        });
    }

    private static IEnumerable<Wait> Glide(float seconds, PLAYER_STATUS phase, Wait between, Action<float> apply)
    {
        var frames = (int)MathF.Round(seconds * Clock.FramesPerSecond);
        for (var frame = 1; frame <= frames; frame++)
        {
            yield return between;
            apply(Ease.InOut.At(Ease.InOut.At((float)frame / frames)));
            // Tested after the step, so one step still lands once the phase has changed; END
            // switches the test off.
            if (phase != PLAYER_STATUS.END && phase != CurrentStage.Phase)
                yield break;
        }
    }
}
