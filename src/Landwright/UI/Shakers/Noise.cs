namespace Landwright.UI;

/// <summary>Smooth, repeatable noise over a plane, roughly between -1 and 1.</summary>
static class Noise
{
    /// <summary>Sums layers that each have twice the detail and half the strength of the last.</summary>
    public static float Fractal(Vector2 point, int octaves)
    {
        var sum = 0f;
        for (var octave = 0; octave < octaves; octave++)
            sum += Gradient(point * (1 << octave)) / (2 << octave);
        return sum;
    }

    static float Gradient(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Smooth(point.X - x), Smooth(point.Y - y));
        var below = float.Lerp(Slope(x, y, point), Slope(x + 1, y, point), across);
        var above = float.Lerp(Slope(x, y + 1, point), Slope(x + 1, y + 1, point), across);
        return float.Lerp(below, above, up);
    }

    // Each lattice point tilts towards one of the four diagonals.
    static float Slope(int x, int y, Vector2 point)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D >> 30;
        return ((hash & 1) == 0 ? point.X - x : x - point.X) + ((hash & 2) == 0 ? point.Y - y : y - point.Y);
    }

    static float Smooth(float t) => t * t * t * (10 + t * (6 * t - 15));
}
