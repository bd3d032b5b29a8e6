using System.Globalization;
using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>
/// The software OpenGL of Linux starts a drawing thread for every core, and the game's own thread, which describes
/// each frame and hands it over, then waits behind them for a core. One core is left to it, unless one chose.
/// </summary>
static partial class SoftwareRasteriser
{
    const string Threads = "LP_NUM_THREADS";

    /// <summary>Takes effect for the OpenGL contexts made after it.</summary>
    public static void LeaveACoreForTheGame()
    {
        var cores = Environment.ProcessorCount;
        if (!OperatingSystem.IsLinux() || cores < 3 || Environment.GetEnvironmentVariable(Threads) != null)
            return;
        // The runtime's copy of the environment is not the one that native libraries read.
        _ = SetEnvironment(Threads, (cores - 1).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
