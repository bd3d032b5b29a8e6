namespace Landwright.Platform.Toolkit;

/// <summary>Makes the bright parts of everything behind it in the draw order glow.</summary>
public sealed class Bloom : UIWidget
{
    /// <summary>The brightness, from 0 to 1, above which a colour glows.</summary>
    public float Threshold { get; set; } = 0.8f;

    public float Intensity { get; set; } = 0.75f;

    public float BlurSize { get; set; } = 1;

    public int Iterations { get; set; } = 1;

    /// <summary>Whether anything is bright enough to glow, and the glow adds anything.</summary>
    internal bool Glows => Threshold < 1 && Intensity > 0;

    protected override void Paint(Painter painter)
    {
        if (Glows)
            painter.List.AddBloom(new(Threshold, Intensity * Alpha * painter.Alpha, BlurSize, Iterations));
    }
}
