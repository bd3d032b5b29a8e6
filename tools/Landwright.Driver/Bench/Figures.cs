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

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
