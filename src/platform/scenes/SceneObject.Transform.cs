/*
 * Derives an object's world matrix on demand from its local position, rotation and scale and its
 * parent's matrix. A changed local value or a new parent drops the cached matrices of the object
 * and its descendants, and the next read of LocalToWorld rebuilds what it needs, going up through
 * the parents. The world properties are converted to and from the local values.
 */
namespace WennasWay.Platform.Scenes;

public sealed partial class SceneObject
{
    private Matrix3x2 _world;
    private bool _worldIsKnown;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>Degrees anticlockwise, from 0 up to 360.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = WrapDegrees(value);
            InvalidateWorld();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => WrapDegrees(LocalRotation + (Parent?.Rotation ?? 0));
        // Under a parent at 350, setting 10 gives -340, stored as 20; reading adds 350 and wraps
        // 370 back to 10.
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    internal ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_worldIsKnown)
            {
                var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                // Scale applies before rotation, and the translation is set afterwards so that
                // neither alters it.
                var local = Matrix3x2.CreateScale(LocalScale) * turn;
                local.Translation = LocalPosition;
                _world = Parent is null ? local : local * Parent.LocalToWorld;
                _worldIsKnown = true;
            }
            return ref _world;
        }
    }

    /// <summary>Sets the local position, and returns this object.</summary>
    public SceneObject At(float x, float y)
    {
        LocalPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Sets the local scale, and returns this object.</summary>
    public SceneObject Scaled(float x, float? y = null)
    {
        LocalScale = new Vector2(x, y ?? x);
        return this;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>
    /// A zero scale here or above leaves no inverse, so the result is zero.
    /// </summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private static float WrapDegrees(float degrees)
    {
        var wrapped = degrees % 360;
        // The remainder keeps its sign: -450 gives -90, then 270. A tiny negative can round up to
        // 360, which the second remainder makes 0.
        return wrapped < 0 ? (wrapped + 360) % 360 : wrapped;
    }

    /// <summary>
    /// Components are told of a move only if the matrix was read since the last one.
    /// </summary>
    private void InvalidateWorld()
    {
        // A child's matrix is only ever known while its parent's is.
        if (!_worldIsKnown)
            return;
        _worldIsKnown = false;
        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.InvalidateWorld();
    }
}
