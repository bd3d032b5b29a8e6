namespace Landwright.Content;

/// <summary>An outline to fill, stroke or clip by. A string of SVG path data converts to one.</summary>
sealed class Shape(SKPath path)
{
    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    public static implicit operator Shape(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"This is not path data: {pathData}"));

    public static Shape operator +(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Union));
    public static Shape operator -(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Difference));
    public static Shape operator &(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    /// <summary>A rectangle given by its top left corner.</summary>
    public static Shape Rect(float left, float top, float width, float height, float radius = 0) =>
        Build(outline => outline.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    /// <summary>A rectangle given by its centre.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Rect(x - width / 2, y - height / 2, width, height, radius);

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(outline => outline.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Through(corners, close: true);

    public static Shape Line(params IEnumerable<Vector2> points) => Through(points, close: false);

    /// <summary>A star around the origin, with a point straight up.</summary>
    public static Shape Star(float outerRadius, float innerRadius, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, i * 180f / points)));

    /// <summary>The point at a distance from the origin, in degrees clockwise from straight up.</summary>
    public static Vector2 Polar(float radius, float degrees) =>
        new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180)) * radius;

    /// <summary>Several shapes as one, their outlines kept as they are.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => Build(outline =>
    {
        foreach (var shape in shapes)
            outline.AddPath(shape.Path);
    });

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float factor) => Scaled(factor, factor);

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>Turned clockwise about the origin.</summary>
    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>The area that a round-ended stroke along this shape covers.</summary>
    public Shape Thickened(float width)
    {
        using var paint = Pen.Nib(width);
        return new(paint.GetFillPath(path, 8));
    }

    /// <summary>Larger all round, with its corners rounded.</summary>
    public Shape Grown(float distance) => this + Thickened(2 * distance);

    Shape Transformed(SKMatrix matrix) => Build(outline => outline.AddPath(path, matrix));

    static Shape Through(IEnumerable<Vector2> points, bool close) =>
        Build(outline => outline.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close));

    static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }
}
