using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>Pieces of architecture that many buildings share.</summary>
static class Features
{
    /// <summary>A round tower with a row of windows to each storey, under a cone.</summary>
    public static void Turret(this Model m, Spot at, float radius, float height, Hue wall, Hue roof, float roofHeight)
    {
        m.Drum(at, radius, height, wall);
        for (var sill = height - 12; sill > 2; sill -= 15)
            m.RingWindows(at.Up(sill), radius, 7, 6, 0.3f);
        m.Drum(at.Up(height - 1), radius + 1.2f, 2, Ivory);
        m.Cone(at.Up(height + 1), radius + 2, roofHeight, roof);
        m.Finial(at.Up(height + roofHeight - 1), 4);
    }

    /// <summary>An onion dome on its drum.</summary>
    public static void Cupola(this Model m, Spot at, float radius, float neck, Hue wall, Hue dome, Hue? stripe = null)
    {
        m.Drum(at, radius * 0.62f, neck, wall, 16);
        if (neck > 8)
            m.RingWindows(at.Up(2), radius * 0.62f, neck - 5, 8, 0.35f);
        m.Drum(at.Up(neck - 1), radius * 0.72f, 1.4f, Gold, 16);
        m.Onion(at.Up(neck), radius, dome, stripe);
    }

    /// <summary>Columns under a pediment, jutting from the middle of a left wall.</summary>
    public static void Portico(this Model m, Spot at, Spot size, int columns, Hue roof)
    {
        var centre = at + (0, size.Y / 2);
        new Wall(m, at - (size.X / 2, 0), Spot.Left).Panel(0, 0, size.X, size.Z, Iron.Alpha(0.3f));
        m.Box(centre, (size.X + 2, size.Y + 1, 3), Ivory);
        m.Colonnade(at + (3 - size.X / 2, size.Y - 2, 3), at + (size.X / 2 - 3, size.Y - 2, 3), columns, 1.9f, size.Z - 6, Ivory);
        m.Box(centre.Up(size.Z - 3), (size.X, size.Y, 3), Ivory);
        m.Gable(centre.Up(size.Z), size with { Z = size.X * 0.27f }, roof, Ivory, Pitch.FacingLeft.Small,
            pediment => pediment.Disc(pediment.Middle, size.X * 0.1f, size.X * 0.06f, Gold));
    }

    public static void Dormer(this Model m, Spot at, Pitch facing, Hue wall, Hue roof, float size = 8)
    {
        var walls = m.Box(at, (size, size, size), wall);
        (facing.IsFacingRight ? walls.Right : walls.Left).Window(size / 2, size * 0.15f, size * 0.5f, size * 0.75f, Pane.Slit);
        m.Gable(at.Up(size), (size, size, size * 0.45f), roof, wall, facing.Smooth.Over(1));
    }

    /// <summary>Stone spikes on the corners of a roof; the back one is left out, since a tower usually hides it.</summary>
    public static void Pinnacles(this Model m, Spot at, float width, float depth, float height, Hue colour)
    {
        foreach (var corner in Outlines.Oblong(at, width, depth).Skip(1))
        {
            m.Box(corner, (3.6f, 3.6f, height * 0.4f), colour);
            m.Hip(corner.Up(height * 0.4f), (4.6f, 4.6f, height * 0.6f), colour);
        }
    }

    /// <summary>A box of curtain wall.</summary>
    public static Walls GlassBlock(this Model m, Spot at, Spot size, Hue glass, Hue? top = null)
    {
        var walls = m.Box(at, size, glass, top ?? glass.Light(0.5f));
        var foot = Outlines.Oblong(at, size.X, size.Y);
        foreach (var (from, to) in new[] { (foot[3], foot[2]), (foot[2], foot[1]) })
            m.Glaze([from, to, to.Up(size.Z), from.Up(size.Z)], Math.Max(1, (int)(size.Z / 6)), PaleGlass);
        return walls;
    }

    /// <summary>The four latticed sails of a windmill.</summary>
    public static void Sails(this Model m, Spot hub, float length, Hue frame, Hue cloth, bool lit = false)
    {
        var wall = new Wall(m, hub, Spot.Left);
        var blade = Shape.Rect(8, 0, 28, 9);
        for (var i = 0; i < 4; i++)
        {
            var sail = wall.Surface.At(0, 0, length / 36, 35 + i * 90)
                .Fill(blade, cloth).Line(blade, frame).Line("M0 0H36M15 0v9M22 0v9M29 0v9", frame, 1.3f);
            if (lit)
                sail.Lamp(blade, Lamplight, 1.3f);
        }
        m.Ball(hub, 2.6f, Gold);
    }

    /// <summary>A star or other emblem that tops a spire and shines at night.</summary>
    public static void Emblem(this Model m, Spot at, Shape shape, Hue colour) =>
        m.Body.At(at).Shade(shape, Brush.Sunlit(colour)).Lamp(shape, colour.Light(0.2f));

    public static void Cross(this Model m, Spot at, float size = 1) => m.Body.At(at, size).Line("M0 0v-10M-3-7h6", Gold, 1.4f);

    /// <summary>A tree on each side of the plot, where a tower leaves room.</summary>
    public static void Flank(this Model m, Action<Spot> plant)
    {
        plant((37, -35));
        plant((-35, 37));
    }
}
