/*
 * The door slides between its closed height and one two units above it. Starting records the
 * closed position, which the opening, closing and resetting calls all measure from, so they belong
 * after it. Opening and closing each replace the running slide, while InitDoor snaps back at once.
 */
namespace WennasWay.Game;

/// <summary>The father's door, which only the editor has. It blocks no one, and no switch moves it.</summary>
public sealed class G_Door : Component, IDoor
{
    private const float m_fDoorOpenSpeed = 2;
    private const float Lift = 2;

    private Vector2 m_vClosedPos;

    public void OpenThisDoor() => MoveTo(m_vClosedPos.Y + Lift);

    public void CloseThisDoor() => MoveTo(m_vClosedPos.Y);

    public void InitDoor()
    {
        StopRoutines();
        LocalPosition = m_vClosedPos;
    }

    protected override void OnStart()
    {
        m_vClosedPos = LocalPosition;
        for (var i = 0; i < Get<DoorPosFixer>().m_fSize; i++)
        {
            var bars = new SpriteRenderer(EditorArt.Path("father_gate")) { Layer = Layers.Scenery };
            // Taking off the door's own height stacks the bars from its parent's zero height.
            Object.With(new SceneObject("Bars", bars).At(0, i * DoorPosFixer.SegmentHeight - LocalPosition.Y));
        }
    }

    private void MoveTo(float y)
    {
        // Two slides with different goals would pull against each other and might never end.
        StopRoutines();
        Run(Slide(y));
    }

    private IEnumerable<Wait> Slide(float y)
    {
        while (LocalPosition.Y != y)
        {
            var step = m_fDoorOpenSpeed * Time.Delta;
            // Clamping lands exactly on y once it is within one step, so the loop's exact
            // comparison can end.
            LocalPosition = LocalPosition with { Y = Math.Clamp(y, LocalPosition.Y - step, LocalPosition.Y + step) };
            yield return Wait.Frame;
        }
    }
}
