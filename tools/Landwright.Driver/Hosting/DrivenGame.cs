using System.Diagnostics;
using Landwright.Scenes;

namespace Landwright.Driver;

/// <summary>The real game on a manual clock. Without a window it draws only for pictures.</summary>
sealed class DrivenGame : IDisposable
{
    public const string FaultHeading = "Fault: ";

    const int FramesASecond = 60;
    const string LanguageKey = "Language";

    readonly PlayOptions options;
    readonly GameWindow? window;
    readonly WindowEvents? events;
    readonly List<string> faults = [];
    readonly Stopwatch paced = new();
    readonly CloseUps? steps;
    readonly IDisposable? listening;

    public DrivenGame(PlayOptions options)
    {
        this.options = options;
        NativeHeap.GiveLargeBlocksTheirOwnMapping();
        // Before the preload, which reads the pictures' tables before the launch and would log a fault of theirs there.
        Log.Written += Record;
        if (options.Measures || options.Window)
        {
            GameScenes.PreloadTitle();
            GameWindow.PrepareAhead();
        }
        Launch = Launch.Begin(options.Data!, options.Seed, options.Now);
        if (options.Developer)
            DeveloperTools.SwitchOn();
        Probe.Attach();
        if (options.StepsFolder != null)
            listening = (steps = new CloseUps()).Listen();
        if (options.Inspects)
            UITweenerAnimation.OnUnknownName += (node, name) => Log.Fault($"{node} has no animation named {name}.");
        AudioSet.OnUnknownName += name => Log.Fault($"There is no sound named {name}.");
        window = options.Measures ? Floor.OpenWindow(forTheGame: true) : options.Window ? GameWindow.Open(options.ShotWidth) : null;
        events = window == null ? null : new WindowEvents(window, Launch);
        // Without a window, what draws the pictures is what a scene that asks about the device is told of.
        if (window == null)
            GraphicsDevice.FindWhenAsked(Snapshot.OpenDevice);
        App.Host = new DetachedHost(CapturePng);
        if (options.Language is { } language && options.FirstStep == 0)
            Prefs.SetString(LanguageKey, language);
        GameScenes.Start(options.Scene);
    }

    public Launch Launch { get; }

    /// <summary>The time that frames have covered, without what was skipped.</summary>
    public double SecondsRun => Clock.FrameCount / (double)FramesASecond;

    public IEnumerable<string> Faults => faults.Distinct();

    public DateTimeOffset Now => new DateTimeOffset(Clock.UtcNow).ToOffset(options.Now.Offset);

    // Waits until real time has caught up with the frames run, so that another process's messages come when they would.
    void KeepToRealTime()
    {
        paced.Start();
        var due = TimeSpan.FromSeconds(Clock.FrameCount / (double)FramesASecond) - paced.Elapsed;
        if (due > TimeSpan.Zero)
            Thread.Sleep(due);
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * FramesASecond);

    public void Frame()
    {
        if (options.Paced)
            KeepToRealTime();
        events?.Pump();
        var work = Stopwatch.GetTimestamp();
        if (Launch.IsResting)
            Clock.Skip(1.0 / FramesASecond);
        else
            Log.Guard(static () => Runtime.Frame(1.0 / FramesASecond));
        if (options.Window)
        {
            window!.Present();
            FrameStatistics.ReportWork(Stopwatch.GetElapsedTime(work).TotalMilliseconds);
        }
        ThrowIfFaulted();
    }

    /// <summary>Runs and draws a frame, waiting until it is on screen: what changed, or else all of it.</summary>
    public FrameCost MeasureFrame(bool whole = false)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Frame();
        if (whole)
            window!.RedrawAll();
        window!.Present();
        window.AwaitDrawing();
        var cost = new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, window.DrawCalls);
        // What the game's own statistics show of the frame is what was measured of it here.
        FrameStatistics.ReportWork(cost.Milliseconds);
        return cost;
    }

    public void Run(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until the game has seen all queued input, and one more for it to act on the last.</summary>
    public void DeliverInput()
    {
        if (Launch.IsMinimised)
            throw new StepException("The game is minimised.");
        while (!InputQueue.IsEmpty)
            Frame();
        Frame();
    }

    public byte[] CapturePng() => window?.CapturePng(options.ShotWidth) ?? Snapshot.Png(options.ShotWidth);

    /// <summary>Ends the run at a fault, unless it is an inspection, which lists them all at its end.</summary>
    public void ThrowIfFaulted(bool atEnd = false)
    {
        if (faults.Count > 0 && (atEnd || !options.Inspects))
            throw new StepException(string.Join("\n  ", Faults.Select(fault => FaultHeading + fault)));
    }

    /// <summary>Ends as closing the window does.</summary>
    public void End()
    {
        if (!Launch.End())
            throw new StepException("The game could not be saved.");
        ThrowIfFaulted(atEnd: true);
    }

    public void Dispose()
    {
        Log.Written -= Record;
        listening?.Dispose();
        steps?.Write(Path.Combine(options.StepsFolder!, $"{Environment.ProcessId}-{options.FirstStep}.txt"));
        window?.Dispose();
        Launch.Dispose();
    }

    void Record(LogLevel level, string message)
    {
        if (options.Verbose)
            Console.WriteLine($"{Clock.RealTime,8:F2} {level,-7} {message}");
        if (level == LogLevel.Fault)
            faults.Add(message);
    }
}
