namespace WennasWay.Platform.Physics;

internal enum ContactEvent { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter }

/// <summary>Tells colliders how the pairs that touch in this step differ from those of the last.</summary>
internal sealed class Contacts
{
    private List<Pair> _now = [];
    private List<Pair> _before = [];

    /// <summary>Has the code of its lists compiled now, with a pair of nothing that it forgets at once.</summary>
    public void WarmUp()
    {
        _now.Add(default);
        foreach (var pair in _now)
            _ = _now.Contains(pair);
        _now.Clear();
    }

    public void Add(Collider a, Collider b)
    {
        var pair = a.Serial < b.Serial ? new Pair(a, b) : new Pair(b, a);
        if (!_now.Contains(pair))
            _now.Add(pair);
    }

    /// <summary>Ends the step: first come the exits, then the rest in the order in which they were found.</summary>
    public void Deliver()
    {
        foreach (var pair in _before)
        {
            if (pair.IsTrigger && !_now.Contains(pair))
                pair.Tell(ContactEvent.TriggerExit);
        }
        foreach (var pair in _now)
        {
            if (!_before.Contains(pair))
                pair.Tell(pair.IsTrigger ? ContactEvent.TriggerEnter : ContactEvent.CollisionEnter);
            else if (pair.IsTrigger)
                pair.Tell(ContactEvent.TriggerStay);
        }
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        private readonly (long, long) _serials = (A.Serial, B.Serial);

        public bool IsTrigger { get; } = A.IsTrigger || B.IsTrigger;

        public void Tell(ContactEvent contact)
        {
            // An earlier callback may have switched one of the two off. Otherwise both sides hear of it.
            if (_serials != (A.Serial, B.Serial))
                return;
            Tell(A, contact, B);
            Tell(B, contact, A);
        }

        private static void Tell(Collider own, ContactEvent contact, Collider other)
        {
            var components = own.Object.Components;
            for (var i = 0; i < components.Count; i++)
                components[i].Hear(contact, other);
        }
    }
}
