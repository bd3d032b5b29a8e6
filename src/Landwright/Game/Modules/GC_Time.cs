namespace Landwright.Game;

/// <summary>The clock of a game, or of a match with its countdown.</summary>
public sealed class GC_Time : _Abs
{
    const float Countdown = 6;
    const float MatchLength = 300;

    /// <summary>Seconds of play, not counting the countdown.</summary>
    public float f_time;

    /// <summary>Seconds left of a match's countdown.</summary>
    public float f_time_wait;

    /// <summary>It runs as a match clock.</summary>
    public bool b_time_mp;

    public bool b_time_mp_started;

    /// <summary>The match's start, in the room's shared time.</summary>
    public double d_time_mp_start;

    public bool b_time_over => f_time >= MatchLength;

    public float f_time_left => Math.Max(0, MatchLength - f_time);

    // A match that was left during its countdown must not hold up the next game.
    public override void Init() => (f_time, f_time_wait, b_time_mp, b_time_mp_started) = (0, 0, false, false);

    public override void Update()
    {
        if (b_time_mp && (!b_time_mp_started || m_gc.gc_multiplayer.b_finished))
            return;
        if (f_time_wait > 0)
            f_time_wait -= Clock.Delta;
        else
            f_time += Clock.Delta;
    }

    /// <summary>Starts the match clock; a latecomer finds part of the countdown, or of the match, gone.</summary>
    public void Start(double startTime)
    {
        (d_time_mp_start, b_time_mp, b_time_mp_started) = (startTime, true, true);
        var now = RTMXConnection.Now;
        var elapsed = (float)(now - startTime);
        Log.Info($"Start after: {elapsed}, {now}, {startTime}");
        f_time_wait = Math.Max(0, Countdown - elapsed);
        f_time = Math.Max(0, elapsed - Countdown);
    }

    public bool AllowInput => !b_time_mp || b_time_mp_started && f_time_wait <= 0;

    public bool CanSelectChar() => false;
}
