namespace WennasWay.Game;

/// <summary>What stands behind her as a chapter begins: the last one's vehicle, or her shop and the post van.</summary>
public sealed class StartVehicle : Component
{
    /// <summary>A jelly sits behind the shop, where it is not taken for an obstacle.</summary>
    private static readonly Vector2 BlobOffset = new(-3.3f, 0.6f);

    /// <summary>The van that brought the parcel, in the one act that has it. It drives off as a turn starts.</summary>
    public static Skeleton? Van =>
        CurrentStage.Is(chapter: 1, stage: 2, act: 1)
            ? Scenes.Find(Names.StartVehicle)?.Get<StartVehicle>().ParcelVan.Get<Skeleton>()
            : null;

    /// <summary>The second skeleton of a vehicle, in front of her.</summary>
    public required SceneObject Outside { get; init; }

    /// <summary>Shown in the first chapter only.</summary>
    public required SceneObject ParcelVan { get; init; }

    protected override void OnStart()
    {
        if (CurrentStage.Chapter == 1)
        {
            ParcelVan.Active = true;
            Resources.Template(SoftBodyTemplate.Path).Instantiate(Object, Position + BlobOffset);
            return;
        }

        var vehicle = Vehicle.Ending(CurrentStage.Chapter - 1);
        vehicle.Show(Get<Skeleton>(), Outside.Get<Skeleton>(), Get<AudioSource>());
        Object.Scaled(-1, 1).Position += vehicle.ArrivalShift;
    }
}
