namespace Landwright.Content.Sound;

/// <summary>The General MIDI programs that the scores use.</summary>
enum Instrument
{
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibraphone = 11,
    Marimba = 12,
    Xylophone = 13,
    Bells = 14,
    Guitar = 24,
    MutedGuitar = 28,
    UprightBass = 32,
    FingerBass = 33,
    Pizzicato = 45,
    Harp = 46,
    Timpani = 47,
    Strings = 49,
    Horn = 60,
    Brass = 61,
    Clarinet = 71,
    Flute = 73,
    Kalimba = 108,
    SteelDrum = 114,
    Woodblock = 115,
    Taiko = 116,

    /// <summary>The percussion channel, on which each pitch is another drum.</summary>
    Drums = 128,
}
