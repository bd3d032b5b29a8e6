namespace Landwright.Scenes;

/// <summary>The names of the plain white sprites, which are meant to be tinted.</summary>
static class Shapes
{
    public const string Square = "white";
    public const string Disc = "disc";
    public const string Hoop = "hoop";
    public const string Glow = "glow";
    public const string Rays = "rays";
    public const string Fade = "fade";
    public const string Sparkle = "sparkle";
    public const string Confetti = "confetti";
    public const string Spinner = "spinner";
}
