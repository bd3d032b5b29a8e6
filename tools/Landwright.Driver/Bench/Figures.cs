using System.Diagnostics;

namespace Landwright.Driver;

/// <summary>Measurements, as <c>name value</c> lines.</summary>
static class Figures
{
    public static double MillisecondsSinceStart =>
        (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    /// <summary>
    /// The processor time a second that a frame and its drawing take at 60 frames a second, counting every thread of the
    /// process, the software renderer's too.
    /// </summary>
    public static double CpuShareAtDisplayPace(int frames, Action frame)
    {
        var process = Process.GetCurrentProcess();
        var (clock, cpu) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        for (var i = 1; i <= frames; i++)
        {
            frame();
            if (TimeSpan.FromSeconds(i / 60.0) - clock.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        process.Refresh();
        return (process.TotalProcessorTime - cpu) / clock.Elapsed;
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
