/*
 * Builds one clip in memory by adding many overlapping copies of a source clip. The curve is read
 * for two things: when each copy begins, and how loud it is.
 */
namespace Landwright.Shell;

public sealed partial class AudioController
{
    /// <summary>Makes a run of copies of a clip, placed and quietened by a curve that gives the share begun by each time.</summary>
    public static SoundClip CreateLoopingAudioClipFromCurve(
        float playbackTime, int loopTimes, SoundClip sourceClip, Curve curve, float lowestVolume)
    {
        // Length is cut to whole frames before multiplying by channels. The clip's own length is
        // added so a copy begun at the end still fits: 0.5 s over 2 s at 44100 Hz stereo gives
        // 110250 frames, 220500 samples.
        var output = new float[(int)((sourceClip.Length + playbackTime) * sourceClip.Frequency) * sourceClip.Channels];
        // Later copies are quieter where the curve rises: at 0.25 with a lowest volume of 0.2, the
        // gain is 0.8.
        foreach (var time in GetSamplesPlaybackTimeFromCurve(curve, playbackTime, loopTimes, sourceClip.Length / loopTimes))
            MixSamplesAtTime(output, sourceClip, time, Maths.Lerp(lowestVolume, 1, 1 - curve.Evaluate(time / playbackTime)));
        return new SoundClip("sfx_dynamic_loop", output, sourceClip.Channels, sourceClip.Frequency);
    }

    static IEnumerable<float> GetSamplesPlaybackTimeFromCurve(Curve curve, float playbackTime, int copies, float interval)
    {
        const float end = 1;
        var begun = 0;
        for (var t = 0f; ; t = interval > 0 ? Math.Min(t + interval, end) : end)
        {
            // Begins each copy the curve has reached. With 4 copies and a value of 0.5 two have
            // begun, and a steep rise can begin several at one time.
            for (; curve.Evaluate(t) * copies >= begun + 1; begun++)
                yield return t * playbackTime;
            if (t >= end)
                yield break;
        }
    }

    static void MixSamplesAtTime(float[] output, SoundClip source, float time, float gain)
    {
        // Whole frames first, then channels, so that a copy never starts on the wrong channel.
        var start = (int)(source.Frequency * time) * source.Channels;
        var samples = source.Samples;
        for (var i = 0; i < samples.Length && start + i < output.Length; i++)
            output[start + i] += samples[i] * gain;
    }
}
