namespace Landwright.Board;

/// <summary>Tints the skyline between the sky and the board like the hour.</summary>
public sealed class MiddleGroundView : Component
{
    public required UIGradientAnimation sky;
    public UIWidget? uit_middleGround;

    // After the updates, so that the skyline takes the tint of this frame's sky and not the last one's.
    protected override void AfterUpdate() => SetColor(sky.currentTint_middleGround);

    /// <summary>Takes the colour's hue and keeps the picture's own fade.</summary>
    public void SetColor(Color color)
    {
        if (uit_middleGround != null)
            uit_middleGround.Color = color.WithAlpha(uit_middleGround.Color.A);
    }
}
