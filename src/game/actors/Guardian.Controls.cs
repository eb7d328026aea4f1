namespace WennasWay.Game;

// He walks towards the held half of the screen, arrow key or stick.
public sealed partial class Guardian
{
    private const float m_fMaxSpeed = 2;
    private const float m_fForce = 20;
    private const float m_fPortalMoveWaitTime = 0.25f;

    /// <summary>The seconds of a portal's stun that he has still to serve.</summary>
    private float m_PortalMoveSick;

    private static bool IsPressingButton =>
        Input.IsHeld(Key.Pointer) && Engine.Gui.Selected is { } selected && selected.Name.Contains(Names.DontMove);

    /// <summary>-1 for left, 1 for right, 0 for neither. Left wins when both are held.</summary>
    private static int Heading
    {
        get
        {
            var pointerHeld = Input.IsHeld(Key.Pointer);
            if (Input.IsHeld(Key.Left) || Input.Axes.X < 0 || (pointerHeld && Input.Pointer.X < View.Width / 2))
                return -1;
            return Input.IsHeld(Key.Right) || Input.Axes.X > 0 || pointerHeld ? 1 : 0;
        }
    }

    /// <summary>He has come out of a portal, and floats there for a moment.</summary>
    public void PortalSickEnable()
    {
        m_PortalMoveSick = m_fPortalMoveWaitTime;
        m_RigidBody.Velocity = Vector2.Zero;
    }

    private void Walk()
    {
        var heading = Heading;
        if (heading != 0 && heading * SpeedX < m_fMaxSpeed)
            m_RigidBody.AddForce(new Vector2(heading * m_fForce, 0));
        else
            SpeedX = heading * m_fMaxSpeed;

        if (heading < 0 && Position.X < CurrentStage.Left)
            HoldAt(CurrentStage.Left);
        else if (heading > 0 && Position.X > CurrentStage.RightLimit)
            HoldAt(CurrentStage.RightLimit);
    }

    private IEnumerable<Wait> PortalSick()
    {
        var m_fBeforeGravityScale = m_RigidBody.GravityScale;
        m_RigidBody.GravityScale = 0;
        yield return Wait.Seconds(m_PortalMoveSick);
        m_RigidBody.GravityScale = m_fBeforeGravityScale;
        m_PortalMoveSick = 0;
    }
}
