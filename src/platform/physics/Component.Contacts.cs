namespace WennasWay.Platform.Scenes;

public abstract partial class Component
{
    internal void Hear(ContactEvent contact, Collider other)
    {
        if (!IsActive || (!_started && IsDoomed))
            return;

        switch (contact)
        {
            case ContactEvent.TriggerEnter: OnTriggerEnter(other); break;
            case ContactEvent.TriggerStay: OnTriggerStay(other); break;
            case ContactEvent.TriggerExit: OnTriggerExit(other); break;
            case ContactEvent.CollisionEnter: OnCollisionEnter(other); break;
        }
    }

    /// <summary>Its object's place in the world changed, for the first time since that was last read.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Its object's collider began to overlap another. One is a trigger, and one has a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every later step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two came apart. Disabling or destroying one of them is no exit.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }
}
