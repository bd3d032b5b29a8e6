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

    // The software driver's library, with the compiler that builds its shaders, and where the system's OpenGL looks for it.
    const string Driver = "swrast_dri.so";
    const string DriverFolders = "LIBGL_DRIVERS_PATH";
    const int BindNow = 0x2, ShareSymbols = 0x100;

    /// <summary>
    /// With no graphics card to draw with, the window's OpenGL can only be the software one, whose library takes some
    /// 30 ms to load and link. This begins that on another thread, while the launch reads its files, so that the window
    /// finds it loaded. Looking for the library is left to the worker too, and the worker is one of the pool's, since
    /// starting a thread of its own waits until the system has given it a core.
    /// </summary>
    public static void BeginLoading()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = Task.Run(static () =>
        {
            // Linked at once and for every library, as the OpenGL loader itself asks, so that its own opening costs nothing.
            if (!HasGraphicsCard() && FindDriver() is { } driver)
                OpenLibrary(driver, BindNow | ShareSymbols);
        });
    }

    static bool HasGraphicsCard() =>
        Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any();

    static string? FindDriver()
    {
        var machine = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "aarch64-linux-gnu" : "x86_64-linux-gnu";
        var folders = Environment.GetEnvironmentVariable(DriverFolders)?.Split(':', StringSplitOptions.RemoveEmptyEntries)
            ?? [$"/usr/lib/{machine}/dri", "/usr/lib64/dri", "/usr/lib/dri"];
        return folders.Select(folder => Path.Combine(folder, Driver)).FirstOrDefault(File.Exists);
    }

    [LibraryImport("libc", EntryPoint = "dlopen", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenLibrary(string path, int flags);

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
