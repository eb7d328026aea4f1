/*
 * Steps through the pause buttons and passes Return to the chosen one's own click handler, so keys
 * and pointer obey the same checks.
 */
namespace WennasWay.Game;

/// <summary>The pause menu's cursor. On a phone it shows once a key has moved it.</summary>
public sealed class Cursor_Pause()
    : ColumnCursor<Cursor_Pause.CURSOR_PAUSE_STATE>(new Vector2(-253, 250), rowHeight: 250)
{
    private const float ActsAboveAlpha = 0.5f;

    /// <summary>The buttons, from the top.</summary>
    public enum CURSOR_PAUSE_STATE { RESUME, RETRY, EXIT }

    public required IReadOnlyDictionary<CURSOR_PAUSE_STATE, SceneObject> Buttons { get; init; }

    public required SceneObject Pointer { get; init; }

    /// <summary>
    /// The menu fades between 0 and 0.8, so keys already work partway through the fade.
    /// </summary>
    protected override bool Acts => panel.Alpha > ActsAboveAlpha;
    /// <summary>
    /// Key repeat needs real time, as game time is stopped while the menu is open.
    /// </summary>
    protected override float Elapsed => Clock.RealDelta;
    protected override Vector2 Axes => Input.RawAxes;

    private Panel panel => field ??= Object.TryGetAbove<Panel>()!;

    protected override void OnStart() => Pointer.Active = Edition.IsPc;

    protected override bool TryStep()
    {
        var stepped = base.TryStep();
        Pointer.Active |= stepped;
        return stepped;
    }

    protected override void Select() => Buttons[Slot].Get<IClickable>().OnClick();
}
