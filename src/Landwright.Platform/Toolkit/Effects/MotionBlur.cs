namespace Landwright.Platform.Toolkit;

/// <summary>While enabled, leaves a fading trail behind whatever moves in front of the parts that come before it in the draw order.</summary>
public sealed class MotionBlur : UIWidget
{
    /// <summary>How much of the last frame's picture stays in each new one, from 0 to 1.</summary>
    public float Trail { get; set; } = 0.6f;

    protected override void Paint(Painter painter)
    {
        if (Trail > 0)
            painter.List.AddMotionBlur(Trail * Alpha * painter.Alpha);
    }
}
