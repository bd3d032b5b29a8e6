namespace Landwright.Content.Sound;

/// <summary>A piece of music in common time, written section by section in steps of an eighth note.</summary>
sealed class Piece(double beatsPerMinute)
{
    const int StepsPerBar = 8;
    const int BarsPerSection = 8;

    readonly double step = 30 / beatsPerMinute;
    readonly List<Note> notes = [];
    string[] chords = [];
    double sectionStart;

    public IReadOnlyList<Note> Notes => notes;

    public double Seconds { get; private set; }

    /// <summary>Begins eight more bars over the given chords, one a bar.</summary>
    public Piece Section(string chordNames)
    {
        chords = chordNames.Split(' ');
        sectionStart = Seconds;
        Seconds += BarsPerSection * StepsPerBar * step;
        return this;
    }

    public Piece Melody(Instrument instrument, string bars, double force, int octaves = 0)
    {
        if (bars.Split('|').FirstOrDefault(bar => Note.Tokens(bar).Sum(token => token.Steps) != StepsPerBar) is { } wrong)
            throw new ArgumentException($"The bar \"{wrong}\" is not {StepsPerBar} steps long.");
        return Add(Note.Line(instrument, bars, step, force, sectionStart).Select(note => note with { Pitch = note.Pitch + 12 * octaves }));
    }

    /// <summary>
    /// Plays a one-bar figure on each chord. Its numbers count the chord's tones upwards from 0, the root
    /// that lies at or above <paramref name="lowest"/>.
    /// </summary>
    public Piece Figure(Instrument instrument, string figure, string lowest, double force)
    {
        for (var bar = 0; bar < BarsPerSection; bar++)
        {
            var chord = chords[bar];
            Add(Bar(instrument, figure, force, bar).Select(note => note with { Pitch = ChordTone(chord, note.Pitch, lowest) }));
        }
        return this;
    }

    public Piece Drums(string pattern, double force) =>
        Add(Enumerable.Range(0, BarsPerSection).SelectMany(bar => Bar(Instrument.Drums, pattern, force, bar)));

    IEnumerable<Note> Bar(Instrument instrument, string line, double force, int bar) =>
        Note.Line(instrument, line, step, force, sectionStart + bar * StepsPerBar * step);

    Piece Add(IEnumerable<Note> more)
    {
        notes.AddRange(more.Select(note => note with { Force = note.Force * Accent(note.Start) }));
        return this;
    }

    // A player leans on the bar's first beat and goes lightly between beats.
    double Accent(double time) => (Math.Round(time / step) % StepsPerBar) switch
    {
        0 => 1,
        4 => 0.95,
        2 or 6 => 0.9,
        _ => 0.82,
    };

    static int ChordTone(string chord, int tone, string lowest)
    {
        var floor = Note.PitchOf(lowest);
        var root = floor + (Note.PitchOf($"{chord[0]}9") - floor) % 12;
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return root + triad[tone % 3] + 12 * (tone / 3);
    }
}
