namespace Landwright.Content;

/// <summary>
/// Marks in the order they were made. They are kept, not painted at once, because one sketch gives three pictures: itself, its
/// outline, and those of its lamps that nothing later hides.
/// </summary>
sealed class Sketch
{
    const float OutlineWidth = 0.6f;

    static readonly Color OutlineColour = Hex(0x33285E, 0.5f);

    readonly List<Mark> marks;
    readonly SKMatrix placing;

    public Sketch() : this([], SKMatrix.Identity) { }

    Sketch(List<Mark> marks, SKMatrix placing) => (this.marks, this.placing) = (marks, placing);

    enum Kind
    {
        Solid,
        Sheer,
        Lamp,
    }

    /// <summary>The same sketch, drawn on through a transform.</summary>
    public Sketch Through(SKMatrix matrix) => new(marks, placing.PreConcat(matrix));

    public Sketch At(float x, float y, float scale = 1, float turn = 0) =>
        Through(SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(turn)));

    /// <summary>For something flat that faces the viewer, drawn in design units with y down.</summary>
    public Sketch At(Spot place, float scale = 1, float turn = 0) => At(place.OnScreen.X, place.OnScreen.Y, scale, turn);

    public Sketch Flipped() => Through(SKMatrix.CreateScale(-1, 1));

    public Sketch Fill(Shape shape, Hue colour) => Line(shape, colour, 0);

    public Sketch Line(Shape shape, Hue colour, float width = 1) =>
        Add(shape, colour, width, colour.Color.A < 1 ? Kind.Sheer : Kind.Solid);

    /// <summary>Fills with an opaque gradient, or draws a line with it when given a width.</summary>
    public Sketch Shade(Shape shape, Brush brush, float width = 0) => Add(shape, brush, width, Kind.Solid);

    /// <summary>A mark that shows only among the night lights: filled, or a line when given a width.</summary>
    public Sketch Lamp(Shape shape, Brush brush, float width = 0) => Add(shape, brush, width, Kind.Lamp);

    public void Paint(Pen pen)
    {
        foreach (var mark in marks.Where(mark => mark.Kind != Kind.Lamp))
            mark.Paint(pen.Canvas);
    }

    public void PaintOutlined(Pen pen)
    {
        pen.Silhouette(OutlineColour, _ =>
        {
            foreach (var mark in marks.Where(mark => mark.Kind == Kind.Solid))
                (mark with { Width = mark.Width + 2 * OutlineWidth }).Paint(pen.Canvas);
        });
        Paint(pen);
    }

    /// <summary>Paints the lamps and rubs out whatever stands in front of them, so it needs a layer of its own.</summary>
    public void PaintLamps(Pen pen)
    {
        foreach (var mark in marks.Where(mark => mark.Kind != Kind.Sheer))
            mark.Paint(pen.Canvas, mark.Kind == Kind.Lamp ? SKBlendMode.SrcOver : SKBlendMode.DstOut);
    }

    Sketch Add(Shape shape, Brush brush, float width, Kind kind)
    {
        marks.Add(new Mark(shape, brush, width, kind, placing));
        return this;
    }

    sealed record Mark(Shape Shape, Brush Brush, float Width, Kind Kind, SKMatrix Placing)
    {
        public void Paint(SKCanvas canvas, SKBlendMode blend = SKBlendMode.SrcOver)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var shader = Brush.ShaderFor(Shape.Bounds);
            using var paint = Width > 0 ? Pen.Nib(Width) : new SKPaint();
            (paint.IsAntialias, paint.Shader, paint.BlendMode) = (true, shader, blend);
            canvas.Concat(Placing);
            canvas.DrawPath(Shape.Path, paint);
        }
    }
}
