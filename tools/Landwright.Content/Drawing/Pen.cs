namespace Landwright.Content;

/// <summary>Draws shapes, y down. The methods that take a drawing apply to all of it, and then end.</summary>
sealed class Pen(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public static SKPaint Nib(float width) => new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public void Fill(Shape shape, Brush brush) => Paint(shape, brush, new SKPaint());

    public void Stroke(Shape shape, Brush brush, float width) => Paint(shape, brush, Nib(width));

    public void Dash(Shape shape, Brush brush, float width, float dash, float gap)
    {
        var nib = Nib(width);
        nib.PathEffect = SKPathEffect.CreateDash([dash, gap], 0);
        Paint(shape, brush, nib);
    }

    /// <summary>Fills a shape and a rim around it.</summary>
    public void Swell(Shape shape, Brush brush, float distance)
    {
        Stroke(shape, brush, 2 * distance);
        Fill(shape, brush);
    }

    /// <summary>Fills a shape with a soft edge, for shadows and glows.</summary>
    public void Blur(Shape shape, Brush brush, float softness) =>
        Paint(shape, brush, new SKPaint { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness) });

    public void Picture(Raster raster, float left, float top)
    {
        using var image = raster.ToImage();
        canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Draws about another origin, scaled and turned clockwise by <paramref name="turn"/> degrees.</summary>
    public void At(float x, float y, Action<Pen> draw, float scale = 1, float turn = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw(this);
    }

    /// <summary>Draws with left and right swapped.</summary>
    public void Flipped(Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw(this);
    }

    /// <summary>Draws one half of a symmetrical thing, and then the other.</summary>
    public void Mirrored(Action<Pen> draw)
    {
        draw(this);
        Flipped(draw);
    }

    public void Inside(Shape clip, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(clip.Path, antialias: true);
        draw(this);
    }

    public void Faded(float opacity, Action<Pen> draw) => Layer(new SKPaint { Color = Brush.ToSkia(White.WithAlpha(opacity)) }, draw);

    /// <summary>Draws the silhouette of a drawing in one colour, softened if asked.</summary>
    public void Silhouette(Color color, Action<Pen> draw, float softness = 0) => Layer(
        new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(Brush.ToSkia(color), SKBlendMode.SrcIn),
            ImageFilter = softness > 0 ? SKImageFilter.CreateBlur(softness, softness) : null,
        },
        draw);

    /// <summary>Draws with a line around the whole drawing's silhouette.</summary>
    public void Outlined(Color color, float width, Action<Pen> draw)
    {
        Silhouette(color, _ =>
        {
            for (var degrees = 0; degrees < 360; degrees += 20)
            {
                var offset = Shape.Polar(width, degrees);
                At(offset.X, offset.Y, draw);
            }
        });
        draw(this);
    }

    void Layer(SKPaint paint, Action<Pen> draw)
    {
        using (paint)
            canvas.SaveLayer(paint);
        draw(this);
        canvas.Restore();
    }

    void Paint(Shape shape, Brush brush, SKPaint paint)
    {
        using var shader = brush.ShaderFor(shape.Bounds);
        using (paint)
        {
            paint.IsAntialias = true;
            paint.Shader = shader;
            canvas.DrawPath(shape.Path, paint);
        }
    }
}
