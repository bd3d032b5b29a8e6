namespace Landwright.Content;

/// <summary>Buttons, each as a face and the lip that it sinks onto when pressed.</summary>
static class ButtonArt
{
    const float Height = 80;
    const float LipDepth = 7;
    const float Rim = 2;
    const float ShadowRoom = 12;

    public static IEnumerable<SpriteRecipe> Sprites() => Tone.All.SelectMany(tone => new[]
    {
        Face(tone.Face, tone, radius: 26) with { Aliases = tone.FaceAliases },
        Lip(tone.Lip, tone, radius: 26),
        Face(tone.RoundFace, tone, radius: 39),
        Lip(tone.RoundLip, tone, radius: 39),
    });

    /// <summary>Two corners, the sliver between them that stretches, and a margin on each side.</summary>
    static float Span(float radius, float margin) => 2 * (radius + 1 + margin);

    static Shape Body(float radius, float inset = 0) => Shape.Box(0, 0, Span(radius, -inset), Height - 2 * inset, radius - inset);

    static SpriteRecipe Face(string name, Tone tone, float radius) => new(name, Span(radius, Rim), Height + 2 * Rim, pen =>
    {
        // The lip carries the lower half of the outline, so that no line parts the two.
        pen.Inside(Shape.Rect(-Height, -Height, 2 * Height, 1.5f * Height - radius), _ => pen.Fill(Body(radius, -Rim), tone.Edge));
        pen.Fill(Body(radius), Brush.Sunlit(tone.Color, 0.3f));
        pen.Fill(Body(radius, 4) & Body(radius, 4).Moved(0, -35), White.WithAlpha(0.17f));
        pen.Stroke(Body(radius, 1), Brush.Down(White.WithAlpha(0.85f), White.WithAlpha(0.05f), White.WithAlpha(0.25f)), 2);
        var glint = Shape.Ellipse(0, 0, 6, 3.2f).Turned(-35);
        pen.Fill(glint.Moved(-radius * 0.42f, radius * 0.5f - Height / 2), White.WithAlpha(0.85f));
    })
    { Border = new(radius + Rim) };

    static SpriteRecipe Lip(string name, Tone tone, float radius) => new(name, Span(radius, ShadowRoom), Height + 2 * ShadowRoom, pen =>
    {
        pen.Shadow(Body(radius), drop: 3, softness: 3.5f, opacity: 0.32f);
        pen.Fill(Body(radius, -Rim), tone.Edge);
        pen.Fill(Shape.Box(0, Height / 2 - radius - LipDepth / 2, Span(radius, Rim), LipDepth + 1), tone.Edge);
        pen.Fill(Body(radius), tone.Color.Darker(0.75f));
    })
    { Border = new(radius + ShadowRoom) };
}
