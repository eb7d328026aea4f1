namespace WennasWay.Game;

/// <summary>The order in which a stage is drawn, from the back.</summary>
public static class Layers
{
    public static readonly SortingLayer Backdrop = new("Backdrop", 1);

    /// <summary>What stands on the ground or sinks into it: decorations, vehicles, doors and spikes.</summary>
    public static readonly SortingLayer Scenery = new("Scenery", 2);

    public static readonly SortingLayer Ground = new("Ground", 3);
    public static readonly SortingLayer Trail = new("Trail", 4);
    public static readonly SortingLayer Object = new("Object", 5);
    public static readonly SortingLayer FrontObj = new("FrontObj", 6);
    public static readonly SortingLayer Screen = new("Screen", 7);

    public static SortingLayer Named(string name) =>
        new[] { Backdrop, Scenery, Ground, Trail, Object, FrontObj, Screen }.Single(layer => layer.Name == name);
}
