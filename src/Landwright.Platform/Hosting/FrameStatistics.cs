namespace Landwright.Platform.Hosting;

/// <summary>What the host measured of the last frame that it drew, for the game's own statistics to show.</summary>
public static class FrameStatistics
{
    /// <summary>Draw calls of the last picture; 0 in a run that draws nothing.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Quads of the last picture.</summary>
    public static int Quads { get; private set; }

    /// <summary>Milliseconds of work in the last frame, updating and drawing, without the wait for the next.</summary>
    public static double WorkMilliseconds { get; private set; }

    public static void ReportPicture(int drawCalls, int quads) => (DrawCalls, Quads) = (drawCalls, quads);

    public static void ReportWork(double milliseconds) => WorkMilliseconds = milliseconds;
}
