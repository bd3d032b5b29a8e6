using System.Diagnostics;
using System.Runtime.InteropServices;
using Landwright.Developer;
using Landwright.Scenes;

namespace Landwright.Desktop;

/// <summary>Runs the game in a window, in real time, until the player or the system ends it.</summary>
static class MainLoop
{
    // SIGUSR1, which has no name of its own among the signals that the runtime lists.
    const int LinuxUserSignal = 10;
    const int MacUserSignal = 30;

    /// <summary>False when the last changes could not be saved.</summary>
    public static bool Run(string dataFolder, LaunchChoices choices)
    {
        NativeHeap.GiveLargeBlocksTheirOwnMapping();
        // It needs nothing of the launch, which takes a while to reset the platform and open the folder's files.
        GameScenes.PreloadTitle();
        GameWindow.PrepareAhead();
        using var launch = Launch.Begin(dataFolder, seed: Environment.TickCount);
        if (choices.Developer)
            DeveloperTools.SwitchOn();
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        // Neither is meant for this program, and by default each would end it as a kill does, unsaved.
        using var quit = QuitOn(PosixSignal.SIGQUIT);
        using var user = OperatingSystem.IsWindows() ? null : QuitOn((PosixSignal)(OperatingSystem.IsLinux() ? LinuxUserSignal : MacUserSignal));
        using var window = GameWindow.Open();
        using var speaker = Speaker.Open();
        App.Host = new DesktopHost(window);
        Device.Locale = DesktopHost.PreferredLocale() ?? Device.Locale;
        GameScenes.Start(choices.Scene);
        InputTrace.StartIfAsked();
        RunFrames(launch, window, speaker);
        return launch.End();
    }

    static void RunFrames(Launch launch, GameWindow window, Speaker? speaker)
    {
        var events = new WindowEvents(window, launch);
        var pacer = new FramePacer();
        for (events.Pump(); !App.QuitRequested; events.Pump())
        {
            speaker?.SetPlaying(!launch.IsResting);
            window.StayAwake(App.StaysAwake);
            if (launch.IsResting)
            {
                FramePacer.Nap();
                Clock.Skip(pacer.Lap());
                continue;
            }
            var work = Stopwatch.GetTimestamp();
            Log.Guard(pacer.Lap(), static seconds => Runtime.Frame(seconds));
            window.Present();
            FrameStatistics.ReportWork(Stopwatch.GetElapsedTime(work).TotalMilliseconds);
            pacer.AwaitNextFrame();
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        App.Quit();
    });
}
