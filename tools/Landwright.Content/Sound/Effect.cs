namespace Landwright.Content.Sound;

/// <summary>A sound effect: a few notes and sweeps, how loud it is against the others, and when it has died away.</summary>
sealed class Effect(double loudness, double seconds)
{
    readonly List<Note> notes = [];
    readonly List<Sweep> sweeps = [];

    public double Loudness => loudness;

    public double Seconds => seconds;

    public IReadOnlyList<Note> Notes => notes;

    public IReadOnlyList<Sweep> Sweeps => sweeps;

    /// <summary>Whether it is played round and round, and so must not fade.</summary>
    public bool Loops { get; init; }

    public Effect Play(Instrument instrument, string line, double step = 0.06, double force = 0.8, double at = 0)
    {
        notes.AddRange(Note.Line(instrument, line, step, force, at));
        return this;
    }

    /// <summary>A rush of air whose colour moves between two frequencies.</summary>
    public Effect Whoosh(double from, double to, double length, double gain = 1, double at = 0) =>
        With(new Sweep(IsAir: true, from, to, at, length, gain));

    /// <summary>A pure tone that glides between two frequencies: a pop when short, a whistle when long.</summary>
    public Effect Glide(double from, double to, double length, double gain = 1, double at = 0) =>
        With(new Sweep(IsAir: false, from, to, at, length, gain));

    Effect With(Sweep sweep)
    {
        sweeps.Add(sweep);
        return this;
    }
}
