namespace WennasWay.Game;

/// <summary>What stands behind her where a chapter's road begins: the last chapter's vehicle, or her shop and the post van.</summary>
public sealed class StartVehicle : Component
{
    /// <summary>A jelly sits behind the shop, where it is not taken for an obstacle.</summary>
    private static readonly Vector2 BlobOffset = new(-3.3f, 0.6f);

    /// <summary>The van that brought the parcel, in the one act where it stands. It drives off as each turn starts.</summary>
    public static Skeleton? Van =>
        CurrentStage.Is(chapter: 1, stage: 2, act: 1) ? Scenes.Find(Names.StartVehicle)?[1].Get<Skeleton>() : null;

    protected override void OnStart()
    {
        if (CurrentStage.Chapter == 1)
        {
            Object[1].Active = true;
            Resources.Template(SoftBodyTemplate.Path).Instantiate(Object, Position + BlobOffset);
            return;
        }

        var vehicle = Vehicle.Ending(CurrentStage.Chapter - 1);
        vehicle.Show(Get<Skeleton>(), Object[0].Get<Skeleton>(), Get<AudioSource>());
        Object.Scaled(-1, 1).Position += vehicle.ArrivalShift;
    }
}
