namespace WennasWay.Desktop;

/// <summary>
/// Collects the young objects after a frame that left time to spare, before the collector would stop a busy frame
/// of its own accord. Pictures being painted in the background are what fill the youngest generation during play.
/// Both young generations are collected each time, so that the older of them seldom holds more than a round or two
/// of survivors: left to itself, the collector lets it fill over many rounds and then moves it all in one pause.
/// </summary>
public sealed class SpareTimeCollector
{
    /// <summary>A frame whose own work took no longer than this has room for a collection.</summary>
    public const double SpareMs = 3;

    /// <summary>
    /// A quarter of the youngest generation's size. A collection costs about 3 ms for each MB that survives it, and
    /// what is collected sooner has less of it.
    /// </summary>
    public const long BytesWorthCollecting = 1 << 20;

    private long _allocatedAtLast = GC.GetTotalAllocatedBytes();
    private int _collectionsAtLast = GC.CollectionCount(0);

    /// <param name="workMs">What the frame took before it was shown.</param>
    public void AfterFrame(double workMs)
    {
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        if (collections != _collectionsAtLast)
        {
            (_allocatedAtLast, _collectionsAtLast) = (allocated, collections);
        }
        else if (workMs <= SpareMs && allocated - _allocatedAtLast >= BytesWorthCollecting)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            (_allocatedAtLast, _collectionsAtLast) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        }
    }
}
