using System.Runtime;

namespace Landwright.Desktop;

/// <summary>
/// Has the runtime note which methods a launch compiles on its way to the title, and compile them ahead on other cores
/// at the next launch, so that the main thread seldom waits for the compiler. A missing, stale or damaged note only
/// costs that launch its head start: the runtime then writes a new one.
/// </summary>
public static class StartupProfile
{
    const string FileName = "startup.jitprofile";

    static bool begun;

    /// <summary>
    /// Keeps the note in a folder of the program's own, or goes without when it cannot be written there. Called first
    /// in a launch, since the methods compiled before it are neither noted nor compiled ahead.
    /// </summary>
    public static void Begin(string folder)
    {
        if (begun)
            return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        // The launch, which comes after, says in a sentence what is wrong with the folder.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return;
        }
        begun = true;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
