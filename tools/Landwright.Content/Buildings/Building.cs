namespace Landwright.Content;

/// <summary>
/// One rung of a ladder: its recipe, the key colour of its badge and of its plot's rim, and the plot's ground, which is a pale
/// key colour unless given. It is drawn with the centre of its cell at the pen's origin.
/// </summary>
sealed record Building(Action<Model, Hue> Recipe, Hue Key, Hue? Ground = null)
{
    public const float PlotWidth = 92;
    public const float PlotCorner = 9;
    const float PlotThickness = 7;
    const float Lift = PlotThickness * Spot.ScreenUp;

    static readonly Spot[] Plot = Outlines.Rounded(default, PlotWidth, PlotWidth, PlotCorner);
    static readonly Hue Warmth = 0xFFC45A;

    /// <summary>The plot, with whatever lies flat on it and the building's shadow.</summary>
    public void DrawTile(Pen pen) => pen.At(0, -Lift, _ =>
    {
        var model = Build();
        var ground = Ground ?? Key.Mix(White, 0.8f);
        var top = Outlines.Filled(Plot);
        pen.Blur(Outlines.Filled(Plot.Select(p => p + (2, 1, -PlotThickness))), Hex(0x1D3B45, 0.3f), 1.5f);
        pen.Fill(
            Outlines.Hull([.. Plot, .. Plot.Select(p => p.Up(-PlotThickness))]),
            Brush.Linear(Vector2.Zero, Vector2.UnitX, (0.46f, Key.Color), (0.54f, Key.Dark(1).Color)));
        pen.Fill(top, Brush.Down(ground.Dark(0.08f), ground.Light(0.15f)));
        pen.Inside(top, _ =>
        {
            model.Ground.Paint(pen);
            model.PaintShadows(pen);
        });
        pen.Stroke(top, ground.Light(0.55f), 1.1f);
    });

    public void DrawBody(Pen pen) => pen.At(0, -Lift, Build().Body.PaintOutlined);

    /// <summary>The building alone, standing on the origin, without plot or planting.</summary>
    public void DrawBare(Pen pen) => Model.Draw(pen, model => Recipe(model, Key), garden: false);

    public void DrawWhole(Pen pen)
    {
        DrawTile(pen);
        DrawBody(pen);
    }

    /// <summary>What is laid over the darkened building at night: a pool of light, floodlit lower walls, and the lamps.</summary>
    public void DrawLights(Pen pen) => pen.At(0, -Lift, _ =>
    {
        var body = Build().Body;
        pen.Faded(1, _ =>
        {
            pen.Inside(Outlines.Filled(Plot), _ => pen.Fill(Shape.Ellipse(-6, 14, 74, 50), Brush.Halo(Warmth.Alpha(0.85f))));
            body.PaintLamps(pen);
        });
        Floodlight(pen, body);
        pen.Silhouette(Hex(0xFFB43C, 0.85f), body.PaintLamps, softness: 2.2f);
        pen.Faded(1, body.PaintLamps);
    });

    static void Floodlight(Pen pen, Sketch body) => pen.Faded(1, _ =>
    {
        var reach = SKRect.Create(-80, -170, 160, 230);
        using var fading = Brush.Down(White.WithAlpha(0.15f), Warmth.Light(0.8f).Alpha(0.25f), Warmth.Light(0.4f).Alpha(0.65f))
            .ShaderFor(reach);
        using var wash = new SKPaint { Shader = fading, BlendMode = SKBlendMode.Modulate };
        body.Paint(pen);
        pen.Canvas.DrawPaint(wash);
    });

    Model Build()
    {
        var model = new Model();
        Recipe(model, Key);
        return model;
    }
}
