namespace WennasWay.Game;

/// <summary>Tells whose collider a stage object has met.</summary>
public static class Contacts
{
    extension(Collider collider)
    {
        /// <summary>She, running or replayed.</summary>
        public bool IsDaughter => collider.Object.Name == Names.Daughter;

        public bool IsFather => collider.Object.Name == Names.Father;
        public bool IsCharacter => collider.IsDaughter || collider.IsFather;
        public bool IsGround => collider is OutlineCollider || collider.Object.TryGet<ColliderChker>() is not null;
    }
}
