using System.Runtime;

namespace Landwright.Tests.Platform.Hosting;

public sealed class StartupCollectionsTests
{
    [Fact]
    public void A_hold_keeps_the_collector_off_and_ends_cleanly_however_it_ends()
    {
        StartupCollections.Hold();
        // A second launch in the same process, as a restart in the driver makes, holds on.
        StartupCollections.Hold();
        var collections = GC.CollectionCount(0);
        GC.KeepAlive(new byte[8 << 20]);
        Assert.Equal(collections, GC.CollectionCount(0));
        StartupCollections.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        // The loading screen collects on its own, which ends a hold; the first screen's settling must not fail then.
        StartupCollections.Hold();
        GC.Collect();
        StartupCollections.Release();
        StartupCollections.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
