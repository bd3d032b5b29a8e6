/*
 * Rings and rows of places are computed here in the town's x, y and z, and turned into screen
 * shapes at the last step through OnScreen. Circle, Oblong and Rounded run anticlockwise seen from
 * above, so Normal points up for them. Hull works the other way about: it projects first, then
 * finds the outline in screen coordinates.
 */
namespace Landwright.Content;

/// <summary>Rings of places that solids are made from, and the little geometry they need.</summary>
static class Outlines
{
    /// <summary>
    /// The half step puts corners either side of the angle turn: 4 sides give 45, 135, 225 and 315
    /// degrees, so the edges lie square to the axes.
    /// </summary>
    public static Spot[] Circle(Spot centre, float radius, int sides = 32, float turn = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => centre.Around(radius, 360 * (i + 0.5f) / sides + turn))];

    /// <summary>The corners in the order back, right, front, left.</summary>
    public static Spot[] Oblong(Spot centre, float width, float depth) =>
    [
        centre + (-width / 2, -depth / 2), centre + (width / 2, -depth / 2),
        centre + (width / 2, depth / 2), centre + (-width / 2, depth / 2),
    ];

    /// <summary>
    /// Six places 18 degrees apart span the 90 degrees of a corner, ends included. Width and depth
    /// must be at least twice the radius, or the corner centres change sides.
    /// </summary>
    public static Spot[] Rounded(Spot centre, float width, float depth, float radius) =>
    [
        .. Oblong(centre, width - 2 * radius, depth - 2 * radius)
            .SelectMany((corner, k) => Enumerable.Range(0, 6).Select(i => corner.Around(radius, 180 + k * 90 + i * 18))),
    ];

    /// <summary>The values from 0 to 1 in <paramref name="steps"/> even steps, both ends included.</summary>
    public static IEnumerable<float> Fractions(int steps) => Enumerable.Range(0, steps + 1).Select(i => (float)i / steps);

    /// <summary>
    /// Count includes both ends and must be at least 2, since 1 would divide zero by zero.
    /// </summary>
    public static IEnumerable<Spot> Between(Spot from, Spot to, int count) => Fractions(count - 1).Select(t => from.Toward(to, t));

    public static Spot Normal(IReadOnlyList<Spot> face)
    {
        // Summing over the edges (Newell's method) copes with collinear corners and slightly bent
        // faces. A ring without area returns the zero vector, which Model.Face does not draw.
        var sum = new Spot();
        for (var i = 0; i < face.Count; i++)
        {
            var (a, b) = (face[i], face[(i + 1) % face.Count]);
            sum += ((a.Y - b.Y) * (a.Z + b.Z), (a.Z - b.Z) * (a.X + b.X), (a.X - b.X) * (a.Y + b.Y));
        }
        var length = MathF.Sqrt(sum.Dot(sum));
        return length > 0 ? sum * (1 / length) : sum;
    }

    public static Shape Filled(params IEnumerable<Spot> corners) => Shape.Polygon(corners.Select(p => p.OnScreen));

    public static Shape Traced(params IEnumerable<Spot> places) => Shape.Line(places.Select(p => p.OnScreen));

    public static Shape Disc(Spot centre, float radius) => Shape.Circle(centre.OnScreen.X, centre.OnScreen.Y, radius);

    /// <summary>The convex outline, on screen, of a cloud of places.</summary>
    public static Shape Hull(IEnumerable<Spot> places)
    {
        var points = places.Select(p => p.OnScreen).Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        return Shape.Polygon([.. HalfHull(points), .. HalfHull(Enumerable.Reverse(points))]);
    }

    /// <summary>
    /// Needs points sorted along x; the reversed list gives the other half.
    /// </summary>
    static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var hull = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (hull.Count > 1 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
            {
                hull.RemoveAt(hull.Count - 1);
            }
            hull.Add(point);
        }
        // The last point is dropped because the other half starts with it.
        return hull.SkipLast(1);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
