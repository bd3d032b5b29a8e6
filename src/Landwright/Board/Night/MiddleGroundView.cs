namespace Landwright.Board;

/// <summary>Tints the skyline behind the board with the light of the hour, leaving its own fade alone.</summary>
public sealed class MiddleGroundView : Component
{
    public required UIGradientAnimation sky;
    public UIWidget? uit_middleGround;

    public void SetColor(Color color)
    {
        if (uit_middleGround != null)
            uit_middleGround.Color = color.WithAlpha(uit_middleGround.Color.A);
    }

    protected override void Update() => SetColor(sky.currentTint_middleGround);
}
