namespace Landwright.Platform.Hosting;

/// <summary>
/// Holds the youngest generation of the collected heap to a few megabytes. Left to itself, the runtime sizes it from the
/// processor's cache, a dozen megabytes and more on a machine with a large one, and reads no setting of the program's
/// for it: every byte of that is memory touched between two collections, and the frames and the loads allocate so
/// little that each collection of it takes well under a millisecond.
/// </summary>
public static class YoungHeap
{
    /// <summary>What may be allocated between two collections of the youngest generation.</summary>
    public const long MostBytes = 4 << 20;

    static long allocatedAt;
    static int collectionsAt = -1;

    /// <summary>
    /// While set, the youngest generation is left to the runtime, as while the start builds its scenes: what they
    /// allocate lives on, so each collection forced among them only copied it into the older generations, in stalls of
    /// up to 15 ms in the frames that bring the title in.
    /// </summary>
    public static bool HeldOff { get; set; }

    /// <summary>Called once a frame: collects the youngest generation once as much as <see cref="MostBytes"/> has been allocated since it was last collected.</summary>
    public static bool KeepSmall()
    {
        if (HeldOff)
            return false;
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: false), GC.CollectionCount(0));
        if (collections != collectionsAt)
            (allocatedAt, collectionsAt) = (allocated, collections);
        else if (allocated - allocatedAt >= MostBytes)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (allocatedAt, collectionsAt) = (allocated, GC.CollectionCount(0));
            return true;
        }
        return false;
    }
}
