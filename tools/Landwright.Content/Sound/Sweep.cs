namespace Landwright.Content.Sound;

/// <summary>A synthesised glide of tone or of filtered air, for the sounds that no instrument makes.</summary>
readonly record struct Sweep(bool IsAir, double From, double To, double Start, double Length, double Gain)
{
    // Brings a sweep of gain 1 level with a firmly struck note.
    const double Level = 0.12;
    const double Damping = 0.7;

    public void MixInto(Recording recording)
    {
        var noise = new Random((int)From);
        var (first, count) = (Recording.Frames(Start), Recording.Frames(Length));
        double phase = 0, low = 0, band = 0;
        for (var i = 0; i < count; i++)
        {
            var progress = (double)i / count;
            var turn = Math.Tau * From * Math.Pow(To / From, progress) / Recording.Rate;
            phase += turn;
            low += turn * band;
            band += turn * (noise.NextDouble() * 2 - 1 - low - Damping * band);
            var sample = (float)(Level * Gain * (IsAir ? 3 * band * Swell(progress) : Math.Sin(phase) * Strike(progress)));
            recording.Add(first + i, sample, sample);
        }
    }

    static double Swell(double progress) => Math.Pow(Math.Sin(Math.PI * Math.Pow(progress, 0.6)), 2);

    static double Strike(double progress) => Math.Min(1, progress * 25) * Math.Pow(1 - progress, 1.5);
}
