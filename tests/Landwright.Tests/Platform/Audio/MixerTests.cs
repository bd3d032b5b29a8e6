/*
 * Checks the mixer's output as numbers, with no sound card. The constructor spawns one source and
 * declares an output present; Hear then mixes a given number of frames and returns their X side.
 * Successive calls carry on where the last one stopped, so their order and lengths matter. The
 * last test turns the output off and lets game time move the source.
 */
namespace Landwright.Tests.Platform.Audio;

public sealed class MixerTests : PlatformTest
{
    readonly SoundSource source;

    public MixerTests()
    {
        source = Spawn(new SoundSource());
        Mixer.HasOutput = true;
    }

    [Fact]
    public void Effects_overlap_at_their_volumes_and_a_loud_sum_is_not_cut_off()
    {
        source.Volume = 0.5f;
        source.PlayOneShot(Clip(0.4f, 0.4f, 0.4f));
        source.PlayOneShot(Clip(0.8f, 0.8f), volume: 0.5f);
        Mixer.PlayOnce(Clip(0.7f));

        var heard = Hear(4);

        // The first frame sums to 0.4 * 0.5 + 0.8 * 0.5 * 0.5 + 0.7 = 1.1, above full scale, and
        // must come out below 1 but still loud. The second is 0.2 + 0.2, the third 0.2, and the
        // fourth has no sound left.
        Assert.InRange(heard[0], 0.9f, 0.999f);
        Assert.Equal([0.4f, 0.2f, 0], heard[1..]);
    }

    [Fact]
    public void A_group_with_a_cutoff_muffles_a_shrill_sound_and_lets_a_low_one_through_and_no_group_changes_nothing()
    {
        // The shrill clip changes sign at every sample, the highest pitch that the rate can hold;
        // the low one is a 100 Hz sine.
        var (shrill, low) = (Clip([.. Enumerable.Range(0, 4000).Select(i => i % 2 == 0 ? 0.5f : -0.5f)]),
            Clip([.. Enumerable.Range(0, 4000).Select(i => 0.5f * MathF.Sin(2 * MathF.PI * 100 * i / Mixer.Frequency))]));
        var muffled = new MixerGroup("muffled") { Cutoff = 900, Volume = 0.8f };

        Assert.Equal(0.5f, Loudness(shrill, null), 0.01f);
        Assert.InRange(Loudness(shrill, muffled), 0, 0.1f);
        Assert.InRange(Loudness(low, muffled), 0.8f * 0.5f * 0.9f, 0.8f * 0.5f * 1.01f);
    }

    [Fact]
    public void A_muted_loop_goes_on_unheard()
    {
        (source.Clip, source.Loop, source.Mute) = (Clip(0.1f, 0.2f, 0.3f), true, true);
        source.Play();
        Assert.Equal([0, 0, 0, 0], Hear(4));

        source.Mute = false;
        Hear(1);
        // The muted frames used up 0.1, 0.2, 0.3, 0.1 and the single frame after them 0.2, so the
        // loop resumes at 0.3.
        Assert.Equal([0.3f, 0.1f, 0.2f, 0.3f], Hear(4));
    }

    [Fact]
    public void Streamed_music_is_the_same_as_decoded_whole_and_loops_without_a_seam()
    {
        var music = SoundClip.Load("menu");
        (source.Clip, source.Loop, source.Volume) = (music, true, 0.5f);
        source.Play();
        // The index wraps at the clip's end and takes the first channel, halved by the volume. The
        // 5000 extra frames carry the comparison across the seam.
        var expected = Enumerable.Range(0, music.FrameCount + 5000)
            .Select(frame => music.Samples[frame % music.FrameCount * music.Channels] / 2);

        Assert.True(Hear(music.FrameCount + 5000).SequenceEqual(expected));
    }

    [Fact]
    public void With_no_sound_card_a_source_keeps_time_at_its_pitch()
    {
        // At pitch 2 the two-second clip lasts one second: half a second in, Time is 1, and after
        // 1.1 seconds it has ended.
        Mixer.HasOutput = false;
        (source.Clip, source.Pitch) = (Clip(new float[Mixer.Frequency * 2]), 2);
        source.Play();

        RunSeconds(0.5);
        Assert.Equal(1, source.Time, precision: 2);
        RunSeconds(0.6);
        Assert.False(source.IsPlaying);
    }

    static SoundClip Clip(params float[] samples) => new("test", samples, channels: 1, Mixer.Frequency);

    // The loudest that a clip is heard through a group, once the filter has settled.
    float Loudness(SoundClip clip, MixerGroup? group)
    {
        source.OutputGroup = group;
        source.PlayOneShot(clip);
        // Mixing the clip's full length leaves no remainder to sound in the next call. A clip of
        // 1000 frames or fewer would leave nothing here, and Max throws on an empty array.
        return Hear(clip.FrameCount)[1000..].Max(MathF.Abs);
    }

    static float[] Hear(int frames)
    {
        var output = new Vector2[frames];
        Mixer.Mix(output);
        return Array.ConvertAll(output, frame => frame.X);
    }
}
