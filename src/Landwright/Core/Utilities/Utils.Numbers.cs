namespace Corvane;

public static partial class Utils
{
    const float dpi2pcm = 0.3937f;

    public static float DPI() => Screen.Dpi;

    /// <summary>The length on the screen of a number of pixels, so that a swipe is as long on any display.</summary>
    public static float Pixel2CM(float pixels) => pixels / (DPI() * dpi2pcm);

    /// <summary>The nearest whole number; halves go away from zero.</summary>
    public static float Round(float value) => MathF.Round(value, MidpointRounding.AwayFromZero);

    /// <inheritdoc cref="Round"/>
    public static int RoundToInt(float value) => (int)Round(value);

    public static float SmoothStep(float from, float to, float x)
    {
        var t = Maths.Clamp01(x);
        return from + (to - from) * t * t * (3 - 2 * t);
    }
}
