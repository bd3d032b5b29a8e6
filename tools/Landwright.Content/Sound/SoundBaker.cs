/*
 * Renders the pieces of Music.All and the effects of Effects.All through one Studio, so that the
 * sound font is loaded once, and writes each result to the audio folder under its own name.
 */
namespace Landwright.Content.Sound;

/// <summary>Records the music and the effects. It needs the FluidR3 General MIDI sound font and oggenc.</summary>
sealed class SoundBaker : IBaker
{
    const string UsualSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public string Name => "audio";

    public void Bake(ContentFolder content)
    {
        // A path in the variable wins even when no file is there: the usual path is not tried
        // after it, and the bake stops before anything is written.
        var soundFont = Environment.GetEnvironmentVariable("LANDWRIGHT_SOUNDFONT") ?? UsualSoundFont;
        if (!File.Exists(soundFont))
            throw new FileNotFoundException($"No sound font at {soundFont}. Install fluid-soundfont-gm, or set LANDWRIGHT_SOUNDFONT.");

        var studio = new Studio(soundFont);
        foreach (var (name, compose) in Music.All)
            content.Write($"audio/{name}.ogg", studio.Record(compose()));
        foreach (var (name, effect) in Effects.All)
            content.Write($"audio/{name}.ogg", studio.Record(effect));
    }
}
