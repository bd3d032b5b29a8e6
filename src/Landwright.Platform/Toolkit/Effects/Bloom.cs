namespace Landwright.Platform.Toolkit;

/// <summary>Makes the bright parts of everything behind it in the draw order glow.</summary>
public sealed class Bloom : UIWidget
{
    /// <summary>The brightness, from 0 to 1, above which a colour glows.</summary>
    public float Threshold { get; set; } = 0.8f;

    public float Intensity { get; set; } = 0.75f;

    public float BlurSize { get; set; } = 1;

    public int Iterations { get; set; } = 1;

    protected override void Paint(Painter painter)
    {
        if (Threshold < 1 && Intensity > 0)
            painter.List.AddBloom(new(Threshold, Intensity * Alpha * painter.Alpha, BlurSize, Iterations));
    }
}
