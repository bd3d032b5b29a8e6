using System.Diagnostics;

namespace Landwright.Desktop;

/// <summary>Holds the loop to the game's target frame rate, and measures the frames.</summary>
sealed unsafe class FramePacer
{
    const double FullRatePeriod = 1 / 60.0;
    const int MinimisedNapMilliseconds = 100;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastLap;
    double due;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last call.</summary>
    public double Lap()
    {
        var before = lastLap;
        lastLap = Now;
        return lastLap - before;
    }

    /// <summary>Sleeps until the next frame is due. Below the full rate, input ends the sleep.</summary>
    public void AwaitNextFrame()
    {
        var period = App.TargetFrameRate > 0 ? 1.0 / App.TargetFrameRate : FullRatePeriod;
        var idlePart = Math.Max(0, period - FullRatePeriod);
        // Counting from when the last frame was due keeps the rate true; after a stall there is no catching up.
        due = Math.Max(due + period - idlePart, Now - FullRatePeriod);
        if (due - Now is > 0 and var rest)
            SDL_DelayNS((ulong)(rest * 1e9));
        if (idlePart == 0 || !InputQueue.IsEmpty)
            return;
        var woken = SDL_WaitEventTimeout(null, (int)Math.Max(0, (due + idlePart - Now) * 1000));
        due = woken ? Now : due + idlePart;
    }

    /// <summary>Sleeps until an event comes, but wakes often enough to notice a signal to quit.</summary>
    public static void Nap() => SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
}
