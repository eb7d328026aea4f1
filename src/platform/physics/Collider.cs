using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace WennasWay.Platform.Physics;

/// <summary>
/// The shape of an object, solid or a trigger. With a <see cref="Physics.Body"/> on the same object it is that body's
/// shape; without one nothing can push it, but it follows its object's position, rotation and scale.
/// </summary>
public abstract class Collider : Component
{
    private const float Friction = 0.4f;

    private readonly List<Solver.Fixture> _fixtures = [];
    private readonly Figure _figure = new();
    private PhysicsSystem? _physics;
    private HashSet<Collider>? _ignored;
    private Solver.Body? _anchor;
    private bool _figureIsKnown;
    private bool _awaitsSolver;

    /// <summary>The scale that the fixtures were made at; null when they are out of date.</summary>
    private Vector2? _builtScale;

    /// <summary>A trigger stops nothing, and reports the bodies that overlap it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>A decoration rests on colliders that have no body. Bodies, triggers and rays pass through it.</summary>
    public bool IsDecoration { get; init; }

    /// <summary>Where the shape's centre is, in its object's units.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public Body? Body { get; private set; }

    /// <summary>Changes each time that it is enabled, so that no contact outlives a pause. 0 while disabled.</summary>
    internal long Serial { get; private set; }

    internal Figure Figure
    {
        get
        {
            if (!_figureIsKnown)
                Trace(_figure, Matrix3x2.CreateTranslation(Offset) * Object.LocalToWorld);
            _figureIsKnown = true;
            return _figure;
        }
    }

    /// <summary>Whether a point is inside the shape or on its boundary. A hole is outside.</summary>
    public bool Contains(Vector2 world) => Figure.Overlaps(Engine.Physics.Probe(world, world));

    /// <summary>From now on the two neither collide nor report each other.</summary>
    public void Ignore(Collider other)
    {
        if (!(_ignored ??= []).Add(other))
            return;
        other.Ignore(this);

        // One that outlives scenes would otherwise keep them all in memory.
        _ignored.RemoveWhere(static ignored => ignored.IsDestroyed);
        Reshape();
    }

    public bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal bool CanTouch(Collider other) =>
        Object != other.Object
        && !Ignores(other)
        && (!IsDecoration || other.IsFixedAndSolid)
        && (!other.IsDecoration || IsFixedAndSolid);

    private bool IsFixedAndSolid => Body is null && !IsTrigger;

    /// <summary>Becomes part of a body, or stands alone.</summary>
    internal void Attach(Body? body)
    {
        RemoveFixtures();
        Body = body;
        _physics?.SetHasBody(this, body is not null);
        Reshape();
    }

    /// <summary>Tells the solver of the changes since the last step.</summary>
    internal void UpdateSolver(Solver.World world)
    {
        _awaitsSolver = false;
        if (_physics is null)
            return;

        // Reading the position, needed or not, is what has the next move reported.
        var position = Position.ToSolver();
        if (_builtScale != Object.WorldScale)
            BuildFixtures(world);
        _anchor?.SetTransform(position, float.DegreesToRadians(Object.Rotation));
    }

    internal override void OnMoved()
    {
        _figureIsKnown = false;
        if (!IsTrigger)
            AwaitSolver();
    }

    protected sealed override void OnEnable()
    {
        _physics = Engine.Physics;
        Serial = _physics.Add(this);
        Attach(Object.TryGet<Body>() is { IsActive: true } body ? body : null);
    }

    protected sealed override void OnDisable()
    {
        Attach(null);
        _physics!.Remove(this);
        (_physics, Serial) = (null, 0);
    }

    /// <summary>Draws the shape as it stands in the world.</summary>
    private protected abstract void Trace(Figure figure, in Matrix3x2 toWorld);

    /// <summary>The same shape for the solver, which knows no scale.</summary>
    private protected abstract IEnumerable<Shape> SolidShapes(Vector2 scale);

    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Reshape();
    }

    private protected void Reshape()
    {
        (_figureIsKnown, _builtScale) = (false, null);
        AwaitSolver();
    }

    private void AwaitSolver()
    {
        if (_awaitsSolver || _physics is null)
            return;
        _awaitsSolver = true;
        _physics.UpdateBeforeStep(this);
    }

    private void BuildFixtures(Solver.World world)
    {
        RemoveFixtures();
        _builtScale = Object.WorldScale;
        if (IsTrigger)
            return;

        var owner = Body?.InSolver ?? (_anchor = world.CreateBody(Position.ToSolver()));
        foreach (var shape in SolidShapes(Object.WorldScale))
        {
            var fixture = owner.CreateFixture(shape);
            (fixture.Friction, fixture.Tag) = (Friction, this);
            _fixtures.Add(fixture);
        }
    }

    private void RemoveFixtures()
    {
        if (_anchor is not null)
            _anchor.World.Remove(_anchor);
        else
            _fixtures.ForEach(static fixture => fixture.Body.Remove(fixture));
        _fixtures.Clear();
        _anchor = null;
    }
}
