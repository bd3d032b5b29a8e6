namespace Landwright.Content;

/// <summary>
/// Something built in the town's projection. There is no depth test: build from back to front and from the ground up.
/// Solids, roofs, plants and props are extension methods; each stands on the place it is given, centred there.
/// </summary>
sealed class Model
{
    static readonly Hue ShadowColour = 0x23306E;

    readonly List<Shape> shadows = [];
    readonly List<Shape> footprints = [];

    /// <summary>What stands up.</summary>
    public Sketch Body { get; } = new();

    /// <summary>What lies flat on the plot, under the shadows: paths, ponds, paving.</summary>
    public Sketch Ground { get; } = new();

    /// <summary>False leaves the planting out, as icons and crowded scenes want.</summary>
    public bool HasGarden { get; init; } = true;

    public Dice Dice { get; } = new(5);

    /// <summary>Throws the shadow of the solid that these places span.</summary>
    public void Cast(IEnumerable<Spot> solid)
    {
        var places = solid.ToList();
        shadows.Add(Outlines.Hull(places.Select(p => new Spot(p.X + p.Z * 0.55f, p.Y - p.Z * 0.12f))));
        var foot = places.Where(p => p.Z < 0.5f).ToList();
        if (foot.Count > 2)
        {
            footprints.Add(Outlines.Hull(foot));
        }
    }

    /// <summary>
    /// Draws a flat face, lit by the sun, unless it looks away; its corners run anticlockwise in x and y from above.
    /// </summary>
    public bool Face(Spot[] corners, Hue colour, Spot? facing = null, bool fade = false)
    {
        var normal = facing ?? Outlines.Normal(corners);
        if (normal.Dot(Spot.Eye) <= 0)
        {
            return false;
        }
        var tone = colour.Facing(normal);
        var shape = Outlines.Filled(corners);
        var brush = fade ? Brush.Down(tone.Light(0.1f), tone.Dark(0.22f)) : (Brush)tone;
        // The thin line closes the hairline seams that smoothing leaves between neighbouring faces.
        Body.Shade(shape, brush).Shade(shape, brush, 0.45f);
        return true;
    }

    public void Wire(Hue colour, float width, params IEnumerable<Spot> places) => Body.Line(Outlines.Traced(places), colour, width);

    /// <summary>A wire that shines at night.</summary>
    public void Neon(Hue colour, float width, params IEnumerable<Spot> places)
    {
        var shape = Outlines.Traced(places);
        Body.Line(shape, colour, width).Lamp(shape, colour.Light(0.25f), width);
    }

    public void Ball(Spot centre, float radius, Hue colour) => Body.Shade(Outlines.Disc(centre, radius), Brush.Ball(colour));

    /// <summary>A point of light at night.</summary>
    public void Shine(Spot centre, float radius, Hue colour) => Body
        .Lamp(Outlines.Disc(centre, radius * 3), Brush.Halo(colour.Alpha(0.7f)))
        .Lamp(Outlines.Disc(centre, radius), colour.Light(0.3f));

    public void Patch(Spot centre, float width, float depth, Hue colour, float radius = 2) =>
        Ground.Fill(Outlines.Filled(Outlines.Rounded(centre, width, depth, radius)), colour);

    public void PaintShadows(Pen pen)
    {
        pen.Silhouette(ShadowColour.Alpha(0.27f), _ => shadows.ForEach(shadow => pen.Fill(shadow, ShadowColour)), softness: 1.5f);
        pen.Silhouette(ShadowColour.Alpha(0.3f),
            _ => footprints.ForEach(foot => pen.Swell(foot, ShadowColour, 1.5f)), softness: 1.5f);
    }

    /// <summary>Builds something and draws it outlined, without its ground, with the place (0, 0, 0) at the pen's origin.</summary>
    public static void Draw(Pen pen, Action<Model> build, bool garden = true)
    {
        var model = new Model { HasGarden = garden };
        build(model);
        model.Body.PaintOutlined(pen);
    }
}
