/*
 * Writes each piece as a chain of sections of eight bars, in the order they are heard. In each
 * piece a local function opens a section with its chords and steady accompaniment, and the calls
 * chained to it add melodies and further layers to that same section. Section must come first,
 * since it sets the start time and the chords that the later calls use.
 */
using static Landwright.Content.Sound.Instrument;

namespace Landwright.Content.Sound;

/// <summary>The three pieces. All lie in C major or its minor, the key of the effects.</summary>
static class Music
{
    /// <summary>
    /// Drum patterns fill one bar and repeat in all eight. Each must add up to eight steps, which
    /// Drums does not check, whereas Melody throws on a wrong bar.
    /// </summary>
    const string Shaker = "70 70 70 70 70 70 70 70";
    const string SoftBeat = "36:2 37:1 36 36:2 37:2";
    const string DrivingBeat = "36+42 42 38+42 42 36+42 36+42 38+42 46";

    /// <summary>
    /// Holds the methods, not their results, so a piece is composed only when called, and anew each
    /// time.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Piece>> All { get; } = new Dictionary<string, Func<Piece>>
    {
        ["theme"] = Theme,
        ["menu"] = Menu,
        ["battle"] = Battle,
    };

    /// <summary>A stroll through town: calm enough to think over.</summary>
    static Piece Theme()
    {
        // Five bars, which each ending completes to eight. The closing bar line separates the two;
        // one at the end of a whole melody would leave an empty bar, and Melody would throw.
        const string opening = "E5:2 G5 E5 D5:2 C5:2 | D5:3 B4 G4:4 | A4:2 C5 E5 A5:2 G5:2 | G5:3 E5 E5:4 | F5:2 A5 F5 E5:2 C5:2 |";
        const string question = opening + "E5:2 G5 E5 C5:4 | D5:2 E5 F5 A4:2 C5:2 | D5:6 -:2";
        const string answer = opening + "D5:2 F5 A5 A5:2 F5:2 | G5:2 D5 E5 F5:2 B4:2 | C5:6 -:2";
        const string bridge = "A5:4 G5:2 F5:2 | G5:3 D5 D5:2 E5 F5 | G5:4 E5:2 B4:2 | C5:3 E5 A5:4 | "
            + "F5:2 E5 D5 A5:3 F5 | E5:2 D5 E5 G5:4 | A5:2 G5 A5 C6:2 A5:2 | G5:6 -:2";
        const string rest = "E5:4 C5:2 E5:2 | A5:6 G5:2 | G5:4 E5:2 C5:2 | D5:8 | C5:4 A4:2 C5:2 | F5:6 E5:2 | D5:4 F5:2 A5:2 | G5:4 F5:2 D5:2";
        // The chimes enter while the answer holds a long note, as in the second bar, where G4
        // lasts from the fifth step.
        const string chimes = "-:8 | -:4 D6 B5 G5:2 | -:8 | -:4 B5 G5 E5:2 | -:8 | -:8 | -:8 | -:2 G5 C6 E6:4";
        // One chord a bar, and Figure reads eight of them. The first list ends on G and leads
        // onward; the second closes on C under the answer's last note.
        const string asking = "C G Am Em F C Dm G", answering = "C G Am Em F Dm G C";

        // At 96 beats a step is 0.3125 seconds and a section 20, so the five sections last 100.
        var piece = new Piece(96);
        Stroll(asking).Melody(Marimba, question, 0.8);
        Stroll(answering).Melody(Marimba, answer, 0.8).Melody(Celesta, chimes, 0.5).Drums(Shaker, 0.3);
        Stroll("F G Em Am Dm C F G").Melody(Flute, bridge, 0.6).Figure(Strings, "0+1+2:8", "E3", 0.38).Drums(Shaker, 0.32).Drums(SoftBeat, 0.38);
        Stroll(answering).Melody(Flute, answer, 0.55).Melody(Marimba, answer, 0.65, octaves: -1).Melody(Celesta, chimes, 0.5)
            .Figure(Strings, "0+1+2:8", "E3", 0.34).Drums(Shaker, 0.32).Drums(SoftBeat, 0.38);
        // Calls Section directly, so this quieter part goes without the guitar of Stroll.
        piece.Section("Am F C G Am F Dm G").Melody(Vibraphone, rest, 0.62)
            .Figure(Harp, "0 2 3 4 5 4 3 2", "F3", 0.5).Figure(UprightBass, "0:6 2:2", "E2", 0.68);
        return piece;

        // Figures count chord tones, three to an octave: over C with lowest E3, 0 is C4, 2 is G4
        // and 3 is C5.
        Piece Stroll(string chords) => piece.Section(chords)
            .Figure(Guitar, "0 2 3 4 2 3 4 3", "E3", 0.5).Figure(UprightBass, "0:3 0 2:3 -", "E2", 0.74);
    }

    /// <summary>Rivals gathering: on tiptoe, and a little cheeky.</summary>
    static Piece Menu()
    {
        // Only four bars here, so the endings below supply four more.
        const string opening = "G4 C5 - E5 G5:2 E5 - | A5 G5 E5 C5 A4:2 -:2 | F4 A4 - D5 F5:2 D5 - | G5 F5 D5 B4 G4:2 -:2 |";
        const string question = opening + "E5 E5 - G5 C6:2 G5 - | A5 - F5 - C5:2 A4:2 | D5 E5 F5 A5 F5:2 D5:2 | G5:2 F#5 G5 -:4";
        const string answer = opening + "E5 G5 C6 G5 E5:2 C5 - | F5 A5 C6 A5 F5:2 C5 - | D5:2 G5:2 F5 E5 D5 B4 | C5:2 G4 - C5:2 -:2";
        const string bridge = "B4:3 E5 G#5:4 | A5:3 E5 C5:4 | A4:3 D5 F#5:4 | G5:3 D5 B4:4 | "
            + "C5:2 F5:2 A5:3 G5 | G5:2 E5:2 C5:3 E5 | D5:2 F5:2 A5:2 C6:2 | B5:2 G5 - D5 - B4 -";
        const string answering = "C Am Dm G C F G C";

        var piece = new Piece(112);
        Tiptoe("C Am Dm G C F Dm G").Melody(Clarinet, question, 0.62);
        Tiptoe(answering).Melody(Clarinet, answer, 0.62).Melody(Xylophone, answer, 0.42).Drums(SoftBeat, 0.42);
        // The G#5 and F#5 of the bridge are the thirds of the E and D chords in bars one and
        // three, so tune and chords must change together.
        Tiptoe("E Am D G F C Dm G").Melody(Vibraphone, bridge, 0.72).Figure(Strings, "0+1+2:8", "E3", 0.36).Drums(SoftBeat, 0.42);
        Tiptoe(answering).Melody(SteelDrum, answer, 0.55).Melody(Clarinet, answer, 0.5, octaves: -1).Drums(SoftBeat, 0.46);
        return piece;

        // The plucked chords rest for the first two steps, leaving the bass root alone on the
        // beat.
        Piece Tiptoe(string chords) => piece.Section(chords).Drums(Shaker, 0.3)
            .Figure(Pizzicato, "-:2 1+2+3:2 - 1+2+3 1+2+3:2", "F3", 0.48).Figure(UprightBass, "0:2 -:2 2:2 - 1", "E2", 0.78);
    }

    /// <summary>The race itself: quick and urgent, but still a game.</summary>
    static Piece Battle()
    {
        const string opening = "A4 A4 C5 E5:2 D5 C5 E5 | F5:3 E5 C5:2 A4:2 | G4 G4 C5 E5:2 F5 G5 E5 | D5:3 B4 G4:2 B4:2 |";
        const string question = opening + "A4 C5 E5 A5:2 G5 E5 G5 | A5:3 F5 C5:2 F5:2 | D5 F5 A5 F5 D5:2 F5:2 | E5:4 G#5:2 B5:2";
        const string answer = opening + "F5 E5 F5 A5:2 G5 F5 A5 | G5 F5 G5 B5:2 A5 G5 D5 | E5:2 G#5:2 B5:2 G#5:2 | A5:6 -:2";
        const string bridge = "A4:3 C5:3 F5:2 | G5:3 D5:3 B4:2 | G4:3 B4:3 E5:2 | E5:3 C5:3 A4:2 | "
            + "F5:3 E5:3 D5:2 | E5:3 C5:3 E5:2 | F5:3 A5:3 F5:2 | G#5:4 E5:4";
        // The first list ends on E, whose third is the G#5 in the question's last bar, and so
        // leads back to the Am that opens the next section.
        const string asking = "Am F C G Am F Dm E", answering = "Am F C G F G E Am", bridging = "F G Em Am Dm Am F E";

        var piece = new Piece(138);
        Race(asking).Melody(Marimba, question, 0.88);
        Race(answering).Melody(Marimba, answer, 0.88).Melody(Pizzicato, answer, 0.55, octaves: -1);
        Race(bridging).Melody(Horn, bridge, 0.7, octaves: -1).Figure(Xylophone, "3 2 1 3 2 1 3 4", "E4", 0.42);
        Race(asking).Melody(Brass, question, 0.55, octaves: -1).Melody(Marimba, question, 0.8).Figure(Strings, "0+1+2:8", "E3", 0.42);
        Race(answering).Melody(Brass, answer, 0.58, octaves: -1).Melody(Xylophone, answer, 0.6).Figure(Strings, "0+1+2:8", "E3", 0.45);
        return piece;

        // The guitar rests on the first, third and fifth steps, so its chords fall between the
        // beats of the bass until the seventh.
        Piece Race(string chords) => piece.Section(chords).Drums(DrivingBeat, 0.5)
            .Figure(FingerBass, "0 0 3 0 0 3 0 2", "E1", 0.68).Figure(MutedGuitar, "- 0+2+3 - 0+2+3 - 0+2+3 0+2+3 -", "E3", 0.52);
    }
}
