namespace Landwright.Platform.Hosting;

/// <summary>How much of the collected heap is in use, read without forcing a collection.</summary>
public static class ManagedMemory
{
    public static long BytesInUse => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>Collections of the youngest generation since the process began.</summary>
    public static int Collections => GC.CollectionCount(0);
}
