namespace Landwright.Platform.Hosting;

/// <summary>How much of the collected heap is in use, read without forcing a collection.</summary>
public static class ManagedMemory
{
    public static long BytesInUse => GC.GetTotalMemory(forceFullCollection: false);

    // The system is asked at most this often, since each asking reads the process's record afresh.
    static readonly TimeSpan PeakAskedEvery = TimeSpan.FromSeconds(0.5);
    static readonly System.Diagnostics.Process Own = System.Diagnostics.Process.GetCurrentProcess();
    static long peakAskedAt = long.MinValue;
    static long peak;

    /// <summary>The most memory that the process has held at once, as the system counts it: managed, native and pictures alike.</summary>
    public static long PeakProcessBytes
    {
        get
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(peakAskedAt) >= PeakAskedEvery || peakAskedAt == long.MinValue)
            {
                Own.Refresh();
                (peak, peakAskedAt) = (Own.PeakWorkingSet64, System.Diagnostics.Stopwatch.GetTimestamp());
            }
            return peak;
        }
    }

    /// <summary>Collections of the youngest generation since the process began.</summary>
    public static int Collections => GC.CollectionCount(0);
}
