using System.Runtime.CompilerServices;

namespace Landwright.Platform.Numerics;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Mixes two colours; <paramref name="t"/> is held between 0 and 1.</summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    // Painting mixes colours for every corner of every quad, so each of these is one operation on all four channels at
    // once, in line; channel by channel, each gives the same result.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator +(Color a, Color b) => Of(Channels(a) + Channels(b));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator -(Color a, Color b) => Of(Channels(a) - Channels(b));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => Of(Channels(a) * Channels(b));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, float k) => Of(Channels(a) * k);

    static Vector4 Channels(Color color) => Unsafe.BitCast<Color, Vector4>(color);

    static Color Of(Vector4 channels) => Unsafe.BitCast<Vector4, Color>(channels);
}
