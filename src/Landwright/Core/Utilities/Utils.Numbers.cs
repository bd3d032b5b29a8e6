using System.Globalization;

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

/// <summary>Whole numbers written with their digits grouped as the current language groups them.</summary>
public static class Grouping
{
    static readonly NumberFormatInfo Commas = Make(",");
    static readonly NumberFormatInfo Dots = Make(".");
    static readonly NumberFormatInfo Spaces = Make("\u00A0");

    /// <summary>The language's way: a space that never breaks in Russian, a dot in Portuguese, a comma elsewhere.</summary>
    public static NumberFormatInfo Format => Localization.Language switch
    {
        "russian" => Spaces,
        "brazilian portuguese" => Dots,
        _ => Commas,
    };

    public static string Grouped(long value) => value.ToString("N0", Format);

    /// <summary>Reads a number as <see cref="Grouped"/> writes it, in any language's way.</summary>
    public static bool TryRead(string? text, out int value)
    {
        foreach (var format in (ReadOnlySpan<NumberFormatInfo>)[Format, Commas, Dots, Spaces])
        {
            if (int.TryParse(text, NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign, format, out value))
                return true;
        }
        value = 0;
        return false;
    }

    static NumberFormatInfo Make(string separator) => new() { NumberGroupSeparator = separator, NumberDecimalDigits = 0, NumberGroupSizes = [3] };
}
