using System.Diagnostics;

namespace Landwright.Driver;

/// <summary>Measurements, as <c>name value</c> lines.</summary>
static class Figures
{
    public static double MillisecondsSinceStart =>
        (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>The frames of a display that shows sixty a second.</summary>
    public static readonly TimeSpan DisplayFrame = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>
    /// The processor time of every thread of the process, drawing's too, for each second of wall time that the frames
    /// take when each is held to the display's pace.
    /// </summary>
    public static double CpuPerSecond(int frames, Func<TimeSpan> frame)
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        for (var i = 0; i < frames; i++)
        {
            var spent = frame();
            if (spent < DisplayFrame)
                Thread.Sleep(DisplayFrame - spent);
        }
        process.Refresh();
        return (process.TotalProcessorTime - cpu).TotalSeconds / Stopwatch.GetElapsedTime(wall).TotalSeconds;
    }

    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
