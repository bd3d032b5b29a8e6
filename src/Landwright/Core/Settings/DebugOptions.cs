namespace Landwright.Core;

/// <summary>Switches that only a developer turns on.</summary>
public static class DebugOptions
{
    public static bool b_mpLog { get; set; }

    /// <summary>The game feeds itself swipes, one every <see cref="f_stressTestInputInterval"/> seconds.</summary>
    public static bool b_stressTest { get; set; }

    public static bool b_stressTestAlwaysRetry { get; set; }

    public static float f_stressTestInputInterval { get; set; }
}
