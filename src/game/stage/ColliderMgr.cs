namespace WennasWay.Game;

/// <summary>Makes the ground solid: one collider for each connected group of boxes.</summary>
public sealed class ColliderMgr : Singleton<ColliderMgr>
{
    /// <summary>The scene object that holds the colliders of every act.</summary>
    public const string GroupName = "Colliders";

    public const string TemplatePath = "Prefabs/Objects/PolyCollider";

    private static SceneObject Boxes => Act.Current.Boxes;

    public static SceneObject PolyCollider() => new("PolyCollider", new OutlineCollider());

    /// <summary>Traces the current act. The colliders of earlier acts stay.</summary>
    public void CheckAllBoxes()
    {
        foreach (var paths in new GroundTracer(ClearedBoxes().Where(box => box.IsGround)).TraceGroups())
        {
            var ground = ObjectPool.getInstance.m_PolygonCollider.Instantiate(Scenes[GroupName], Vector2.Zero);
            paths.ForEach(ground.Get<OutlineCollider>().AddPath);
        }
    }

    public void DisableAllCollider()
    {
        foreach (var ground in Scenes[GroupName].Children)
            ground.Inactive().Destroy();
        ClearedBoxes();
    }

    private static List<ColliderChker> ClearedBoxes()
    {
        var boxes = Boxes.Children.Where(box => box.Active)
            .Select(box => box.TryGet<ColliderChker>()).OfType<ColliderChker>().ToList();
        boxes.ForEach(box => box.Clear());
        return boxes;
    }
}
