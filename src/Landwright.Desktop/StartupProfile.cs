using System.Runtime;
using Landwright.Core;
using Landwright.Shell;

namespace Landwright.Desktop;

/// <summary>
/// Has the runtime note which methods a launch compiles on its way to the title, and compile them ahead on other cores
/// at the next launch, so that the main thread seldom waits for the compiler. A missing, stale or damaged note only
/// costs that launch its head start: the runtime then writes a new one. The note is written, and ends, once the title
/// has come in and settled: kept to the end of the launch, it would also hold what play compiled on every screen and
/// board after, some 30% more after the bench's board, swipes and battle and more after a longer game, which the next
/// launch would then compile ahead during its own start, on the cores that the start needs.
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
        UIController.OnFinishedTweening += End;
    }

    static void End()
    {
        UIController.OnFinishedTweening -= End;
        // Naming no note writes the one under way and notes nothing more. On a worker, since writing it takes the
        // thread some 25 ms, in the frames of the title's last steps. Not before the next frame: while the note is
        // written, whatever the main thread compiles waits for it, and the frame that brings the title to rest has
        // yet to be drawn, which compiles a little, and so had the entrance's last picture wait some 45 ms for it.
        MainThreadCall.AddCall(static () => Task.Run(static () => ProfileOptimization.StartProfile(null!)));
    }
}
