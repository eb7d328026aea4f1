using Solver = nkast.Aether.Physics2D.Dynamics;

namespace WennasWay.Platform.Physics;

/// <summary>Lets physics move its object. Setting the object's position or rotation teleports it.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;

    private Vector2 _force;
    private float _torque;

    /// <summary>The object's place as the solver knows it. Any other place means that it was teleported.</summary>
    private (Vector2 Position, float Rotation) _pose;

    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;
    public float AngularDrag { get; set; } = 0.05f;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved by its velocity alone. A body stops on becoming one.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            field = value;
        }
    }

    /// <summary>Its counterpart in the solver, while it is active.</summary>
    internal Solver.Body? InSolver { get; private set; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Twists anticlockwise for the length of the next step.</summary>
    public void AddTorque(float torque) => _torque += torque;

    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    internal void BeforeStep()
    {
        var body = InSolver!;
        body.BodyType = IsKinematic ? Solver.BodyType.Kinematic : Solver.BodyType.Dynamic;
        if (_pose != (Position, Object.Rotation))
        {
            _pose = (Position, Object.Rotation);
            body.SetTransform(Position.ToSolver(), float.DegreesToRadians(Object.Rotation));
        }

        body.LinearVelocity = Velocity.ToSolver();
        body.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        body.AngularDamping = AngularDrag;
        if (!IsKinematic)
        {
            Weigh(body);
            body.ApplyForce((_force - Vector2.UnitY * (Gravity * GravityScale * Mass)).ToSolver());
            body.ApplyTorque(_torque);
        }
        (_force, _torque) = (Vector2.Zero, 0);
    }

    internal void AfterStep()
    {
        var body = InSolver!;
        Velocity = body.LinearVelocity.FromSolver();
        AngularVelocity = float.RadiansToDegrees(body.AngularVelocity);
        if (IsKinematic && Velocity == Vector2.Zero && AngularVelocity == 0)
            return;

        (Position, Object.Rotation) = (body.Position.FromSolver(), float.RadiansToDegrees(body.Rotation));
        _pose = (Position, Object.Rotation);
    }

    protected override void OnEnable()
    {
        _pose = (Position, Object.Rotation);
        InSolver = Engine.Physics.Add(this);
        AttachColliders(this);
    }

    protected override void OnDisable()
    {
        AttachColliders(null);
        Engine.Physics.Remove(this);
        (InSolver, _force, _torque) = (null, Vector2.Zero, 0);
    }

    /// <summary>The solver takes a mass from the body's shapes. This replaces it, and keeps how it is spread.</summary>
    private void Weigh(Solver.Body body)
    {
        if (body.Mass == Mass)
            return;
        var inertia = body.Inertia * Mass / body.Mass;
        body.Mass = Mass;
        body.Inertia = inertia;
    }

    private void AttachColliders(Body? body)
    {
        foreach (var collider in Object.Components.OfType<Collider>().Where(collider => collider.IsActive))
            collider.Attach(body);
    }
}
