/*
 * Blends two colours by taking both from RGB through XYZ to L*a*b*, mixing them there and coming
 * back by the inverse steps. RGB components run from 0 to 1, while XYZ is scaled so that white has
 * Y = 100; each conversion expects the scale that the one before it produces. The forward and
 * backward formulas mirror each other and share their constants, so they must change in pairs.
 */
namespace Landwright.Core;

/// <summary>The fixed tints of the interface, and blending through CIE L*a*b*, where equal steps look equal.</summary>
public static class ColorUtils
{
    /// <summary>
    /// Up to the knee, a straight line replaces the cube root. The two meet there: 7.787 * 0.008856
    /// + 0.13793 and the cube root of 0.008856 are both about 0.2069.
    /// </summary>
    const float LabKnee = 0.008856f;
    const float LabSlope = 7.787f;
    const float LabOffset = 0.13793103f;

    /// <summary>
    /// RGB (1, 1, 1) comes to about this XYZ, which puts white at L = 100 with a and b near 0.
    /// </summary>
    static readonly Vector3 WhitePoint = new(95.047f, 100, 108.883f);

    public static Color GrayColor => Color.Bytes(150, 150, 150);
    public static Color WhiteColor => Color.White;
    public static Color UpgradeBtnColor => Color.Bytes(104, 104, 104);
    public static Color BackUpgradeBtnColor => Color.Bytes(54, 196, 177);
    public static Color MergeBgProcessBGColor => Color.Bytes(197, 197, 197);
    public static Color BackMergeBgProcessColor => Color.Bytes(36, 147, 132);
    public static Color BackMergeBgProcessBGColor => Color.Bytes(47, 178, 163);
    public static Color BackProcessColor => Color.Bytes(253, 245, 2);
    public static Color BackTipColor => Color.Bytes(146, 224, 220);
    public static Color ReorderADBtnColor => Color.Bytes(153, 183, 51);
    public static Color ReorderIAPBtnColor => Color.Bytes(166, 70, 255);

    public static Color LerpByLAB(Color from, Color to, float t, bool smoothstep = false)
    {
        t = smoothstep ? Utils.SmoothStep(0, 1, t) : Maths.Clamp01(t);
        var lab = Vector3.Lerp(RGBtoLAB(new(from.R, from.G, from.B)), RGBtoLAB(new(to.R, to.G, to.B)), t);
        var rgb = LABtoRGB(lab);
        // Alpha has no place in L*a*b*, so it is mixed linearly, with the same t after easing or
        // clamping.
        return new Color(rgb.X, rgb.Y, rgb.Z, Maths.Lerp(from.A, to.A, t));
    }

    public static Vector3 RGBtoLAB(Vector3 rgb) => XYZtoLAB(RGBtoXYZ(rgb));

    public static Vector3 LABtoRGB(Vector3 lab) => XYZtoRGB(LABtoXYZ(lab));

    public static Vector3 RGBtoXYZ(Vector3 rgb)
    {
        var linear = 100 * Each(rgb, static c => c > 0.04045f ? MathF.Pow((c + 0.055f) / 1.055f, 2.4f) : c / 12.92f);
        return new(
            Vector3.Dot(linear, new(0.4124f, 0.3576f, 0.1805f)),
            Vector3.Dot(linear, new(0.2126f, 0.7152f, 0.0722f)),
            Vector3.Dot(linear, new(0.0193f, 0.1192f, 0.9505f)));
    }

    public static Vector3 XYZtoRGB(Vector3 xyz)
    {
        var linear = new Vector3(
            Vector3.Dot(xyz, new(3.2406f, -1.5372f, -0.4986f)),
            Vector3.Dot(xyz, new(-0.9689f, 1.8758f, 0.0415f)),
            Vector3.Dot(xyz, new(0.0557f, -0.2040f, 1.0570f)));
        // Some L*a*b* values lie outside RGB, so components may leave 0 to 1 slightly. Negative
        // ones take the linear branch, because Pow would give NaN for them.
        return Each(linear / 100, static c => c > 0.0031308f ? 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f : 12.92f * c);
    }

    public static Vector3 XYZtoLAB(Vector3 xyz)
    {
        var f = Each(xyz / WhitePoint, static v => v > LabKnee ? MathF.Pow(v, 0.3333f) : LabSlope * v + LabOffset);
        return new(116 * f.Y - 16, 500 * (f.X - f.Y), 200 * (f.Y - f.Z));
    }

    public static Vector3 LABtoXYZ(Vector3 lab)
    {
        var y = (lab.X + 16) / 116;
        var f = new Vector3(y + lab.Y / 500, y, y - lab.Z / 200);
        // The cube is tested so that the branch matches the one in XYZtoLAB. For L = 0, v is
        // 0.13793 and its cube 0.0026 is below the knee, so the line gives back 0.
        return WhitePoint * Each(f, static v => v * v * v > LabKnee ? v * v * v : (v - LabOffset) / LabSlope);
    }

    static Vector3 Each(Vector3 v, Func<float, float> map) => new(map(v.X), map(v.Y), map(v.Z));
}
