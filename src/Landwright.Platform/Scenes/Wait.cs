namespace Landwright.Platform.Scenes;

/// <summary>What a step sequence yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Until { NextFrame, EndOfFrame, GameTime, RealTime, OtherDone }

    Wait(Until kind, float duration = 0, Steps? other = null, IEnumerable<Wait>? nested = null) =>
        (Kind, Duration, Other, Nested) = (kind, duration, other, nested);

    internal Until Kind { get; }
    internal float Duration { get; }
    internal Steps? Other { get; }
    internal IEnumerable<Wait>? Nested { get; }

    public static Wait Frame => new(Until.NextFrame);

    public static Wait EndOfFrame => new(Until.EndOfFrame);

    /// <summary>Game seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Until.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Until.RealTime, seconds);

    /// <summary>Runs another sequence as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> sequence) => new(Until.NextFrame, nested: sequence);

    /// <summary>Until a sequence that runs by itself has ended.</summary>
    public static Wait For(Steps running) => new(Until.OtherDone, other: running);

    public static Wait Frames(int count) => For(Enumerable.Repeat(Frame, count));
}
