/*
 * Checks when the collector runs a collection, by watching the runtime's own count. That count
 * covers the whole process, so these tests run with no others beside them.
 */
using System.Diagnostics.CodeAnalysis;
using WennasWay.Desktop;

namespace WennasWay.Tests.Desktop;

[CollectionDefinition(nameof(SpareTimeCollectorTests), DisableParallelization = true)]
[Collection(nameof(SpareTimeCollectorTests))]
public sealed class SpareTimeCollectorTests
{
    [SuppressMessage("CodeQuality", "IDE0052", Justification = "Each allocation is kept, so that none is left out.")]
    private static object? _kept;

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1.5, true)]
    [InlineData(SpareTimeCollector.SpareMs + 1, 1.5, false)]
    public void Collects_both_young_generations_only_after_a_frame_with_time_to_spare(
        double workMs, double megabytes, bool collects)
    {
        // Each case starts with empty young generations, far from a collection of the collector's own.
        GC.Collect();
        var collector = new SpareTimeCollector();
        var collections = GC.CollectionCount(1);
        // Arrays of 64 KB stay below the large object limit and so land in the youngest
        // generation; 1.5 megabytes make 24 of them.
        for (var kilobytes = 0; kilobytes < megabytes * 1024; kilobytes += 64)
            _kept = new byte[64 * 1024];

        collector.AfterFrame(workMs);
        Assert.Equal(collects, GC.CollectionCount(1) > collections);
    }
}
