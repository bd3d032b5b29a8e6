/*
 * Plays lists of notes through a software synthesizer into a Recording and returns Ogg bytes. Both
 * Record methods take the same road: Perform fills the recording, the level is set once everything
 * is in it, and only then is it encoded. The sound font is shared by all performances, but each
 * gets a synthesizer of its own, so nothing rings over from one into the next.
 */
using MeltySynth;

namespace Landwright.Content.Sound;

/// <summary>Performs pieces and effects on the instruments of a sound font.</summary>
sealed class Studio(string soundFontPath)
{
    const int DrumChannel = 9;
    const double RingOut = 3;
    const double MusicLevel = 0.13, EffectLevel = 0.2;
    const int ProgramChange = 0xC0, Controller = 0xB0, Pan = 10, Reverb = 91;

    readonly SoundFont font = new(soundFontPath);

    public byte[] Record(Piece piece)
    {
        var recording = new Recording(piece.Seconds, loops: true);
        Perform(piece.Notes, recording, reverb: 55);
        recording.Level(MusicLevel, window: 4);
        return recording.ToOgg(mono: false);
    }

    public byte[] Record(Effect effect)
    {
        var recording = new Recording(effect.Seconds, effect.Loops);
        Perform(effect.Notes, recording, reverb: 25);
        foreach (var sweep in effect.Sweeps)
            sweep.MixInto(recording);
        // A loop is not faded, as that would leave a dip at its seam. The fade precedes Level, so
        // that loudness is measured on what will be heard. An effect of 0.6 seconds fades over its
        // last 0.2, one of 1.2 or more over 0.4.
        if (!effect.Loops)
            recording.FadeOut(Math.Min(0.4, effect.Seconds / 3));
        recording.Level(EffectLevel * effect.Loudness, window: 0.1);
        return recording.ToOgg(mono: true);
    }

    void Perform(IReadOnlyList<Note> notes, Recording recording, int reverb)
    {
        var synth = new Synthesizer(font, Recording.Rate);
        var channels = Seat(synth, notes.Select(note => note.Instrument).Distinct(), reverb);
        var events = notes.SelectMany(note => new[] { (Time: note.Start, note, On: true), (Time: note.Start + note.Length, note, On: false) });
        var frame = 0;
        // RenderUpTo can only go forward, hence the sort. It is stable: where a note ends just as
        // a later-listed one of the same pitch starts, the end comes first and does not cut off
        // the new note.
        foreach (var (time, note, on) in events.OrderBy(e => e.Time))
        {
            RenderUpTo(Recording.Frames(time));
            // In MIDI a note-on with velocity 0 ends the note. A Force of 1 gives the full 127.
            synth.NoteOn(channels[note.Instrument], note.Pitch, on ? (int)(note.Force * 127) : 0);
        }
        RenderUpTo(frame + Recording.Frames(RingOut));

        void RenderUpTo(int end)
        {
            float[] left = new float[end - frame], right = new float[end - frame];
            synth.Render(left, right);
            for (var i = 0; i < left.Length; i++)
                recording.Add(frame++, left[i], right[i]);
        }
    }

    /// <summary>Gives each instrument a channel and a place on the stage.</summary>
    static Dictionary<Instrument, int> Seat(Synthesizer synth, IEnumerable<Instrument> instruments, int reverb)
    {
        var channels = new Dictionary<Instrument, int> { [Instrument.Drums] = DrumChannel };
        // Fifteen channels remain beside the drums'. Zip stops when they run out, and Perform's
        // lookup would throw for a sixteenth instrument.
        var free = Enumerable.Range(0, 16).Where(channel => channel != DrumChannel);
        foreach (var (instrument, channel) in instruments.Where(i => i != Instrument.Drums).Zip(free))
        {
            channels[instrument] = channel;
            synth.ProcessMidiMessage(channel, ProgramChange, (int)instrument, 0);
            synth.ProcessMidiMessage(channel, Controller, Reverb, reverb);
            synth.ProcessMidiMessage(channel, Controller, Pan, PlaceOf(instrument));
        }
        return channels;
    }

    static int PlaceOf(Instrument instrument) => instrument switch
    {
        Instrument.Guitar or Instrument.MutedGuitar or Instrument.Harp or Instrument.Pizzicato => 44,
        Instrument.Celesta or Instrument.Strings or Instrument.Xylophone => 84,
        _ => 64,
    };
}
