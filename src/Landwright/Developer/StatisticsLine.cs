using System.Globalization;

namespace Landwright.Developer;

/// <summary>
/// The figures of the last frame in one label: work and frame time, managed memory and the process's peak, draw calls
/// and the fixed step.
/// </summary>
public sealed class StatisticsLine : Component
{
    public required Label lbl;

    /// <summary>The text for the figures as they stand.</summary>
    public static string Describe() => string.Create(CultureInfo.InvariantCulture,
        $"work {FrameStatistics.WorkMilliseconds:0.0} ms  frame {Clock.UnscaledDelta * 1000:0.0} ms\n" +
        $"memory {ManagedMemory.BytesInUse / 1e6:0.0} MB, peak {ManagedMemory.PeakProcessBytes / 1e6:0} MB  draws {FrameStatistics.DrawCalls}  quads {FrameStatistics.Quads}\n" +
        $"step {FixedTime.Step:0.00} s  steps {FixedTime.StepsThisFrame}/frame  {FixedTime.StepCount} in all");

    protected override void Update() => lbl.Text = Describe();
}
