using System.Globalization;

namespace Landwright.Content.Sound;

/// <summary>One sounded note. Times are in seconds, the pitch is a MIDI key and the force runs from 0 to 1.</summary>
readonly record struct Note(Instrument Instrument, int Pitch, double Start, double Length, double Force)
{
    const string Scale = "C D EF G A B";

    /// <summary>
    /// Reads a line such as <c>E5:2 G5 -:1 | C4+E4:4</c>: pitches (joined by + for a chord, - for a rest) with
    /// their length in steps, 1 when left out. Bar lines are for the reader.
    /// </summary>
    public static IEnumerable<Note> Line(Instrument instrument, string line, double step, double force, double start = 0)
    {
        foreach (var (pitches, steps) in Tokens(line))
        {
            foreach (var pitch in pitches == "-" ? [] : pitches.Split('+'))
                yield return new Note(instrument, PitchOf(pitch), start, steps * step * 0.95, force);
            start += steps * step;
        }
    }

    public static IEnumerable<(string Pitches, double Steps)> Tokens(string line) =>
        from word in line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
        let parts = word.Split(':')
        select (parts[0], parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1);

    /// <summary>The key of a name such as C4 or F#5, or of a plain number.</summary>
    public static int PitchOf(string name) => char.IsDigit(name[0])
        ? int.Parse(name, CultureInfo.InvariantCulture)
        : Scale.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0' + 1);
}
