using System.Runtime;

namespace Landwright.Platform.Hosting;

/// <summary>
/// Holds the collector off while the game starts. The start allocates some sixty megabytes of scenes, tables, records
/// and pictures, and the young generation, kept small for play, would be collected and its survivors copied again and
/// again meanwhile, each time stopping every thread, the one that builds the title's frames among them.
/// </summary>
public static class StartupCollections
{
    // More than a start allocates in any language; one that allocates more is only collected from then on, as before.
    const long Budget = 96L << 20;

    /// <summary>From now until <see cref="Release"/>, or until the budget is spent.</summary>
    public static void Hold()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.TryStartNoGCRegion(Budget, disallowFullBlockingGC: true);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A collector that cannot set so much aside goes on collecting.
        }
    }

    /// <summary>Lets collections happen again; nothing when they already do.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The budget ran out on another thread just now, which ended the hold already.
        }
    }
}
