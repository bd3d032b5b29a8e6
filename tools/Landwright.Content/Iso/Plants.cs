/*
 * Trees and bushes go through Plant, which checks HasGarden, casts a shadow and then runs the
 * drawing code it was handed. Row makes the same check itself and casts nothing. Drawing uses
 * either balls, wires and lathed solids placed in the town, or flat paths on Body.At, where y runs
 * down the screen and a height is therefore negative. Marks cover earlier ones, so trunks, crowns
 * and fronds depend on their order.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>Trees and bushes. A model without a garden leaves them out.</summary>
static class Plants
{
    static readonly Hue Bark = 0x8A5232;
    static readonly Hue Needles = 0x1FA367;

    public static void Tree(this Model m, Spot at, float size = 0.75f, Hue? crown = null) => m.Plant(at, 9 * size, 13 * size, () =>
    {
        // The trunk goes first so that the crown hides its top. The offsets of the lower two balls
        // have x and y that cancel out, which spreads them sideways instead of towards the viewer.
        m.Wire(Bark, 2.6f * size, at, at.Up(12 * size));
        m.Ball(at.Up(22 * size), 7 * size, crown ?? Leaf);
        m.Ball(at + new Spot(4, -4, 15) * size, 6 * size, crown ?? Leaf);
        m.Ball(at + new Spot(-3.5f, 3.5f, 14.5f) * size, 6.2f * size, crown ?? Leaf);
    });

    public static void Bush(this Model m, Spot at, Hue? leaves = null) => m.Plant(at, 5, 0, () =>
    {
        m.Ball(at + (2, -2, 3), 4, leaves ?? Leaf);
        m.Ball(at + (-1.5f, 2.5f, 2.5f), 3.4f, leaves ?? Leaf);
    });

    public static void Pine(this Model m, Spot at, float size = 0.8f, bool snowy = false) => m.Plant(at, 3, 0, () =>
    {
        m.Wire(Bark, 2.6f * size, at, at.Up(8 * size));
        // Tiers run from the ground up. Each is 17 high but starts 9 above the last, so it covers
        // the tip of the one below.
        foreach (var (radius, foot) in (ReadOnlySpan<(float, float)>)[(11, 6), (8.6f, 15), (6, 24)])
        {
            Spot[] tier = [(radius * size, 0), (radius * size * 0.68f, 5.5f * size), (0, 17 * size)];
            // Ring 0 keeps its green even when snowy, so a dark fringe shows under the snow.
            m.Lathe(at.Up(foot * size), tier, (ring, _) => snowy && ring > 0 ? Snow : Needles, 9);
        }
    });

    public static void Cypress(this Model m, Spot at, float size = 1) => m.Plant(at, 4 * size, 12 * size, () => m.Body.At(at, size)
        .Line("M0 0v-4", Bark, 2)
        .Shade("M0-2C-8-4-4-20 0-29C4-20 8-4 0-2", Brush.Across(Hex(0x4FC25C), Hex(0x1F9A5A), Hex(0x177A58))));

    /// <summary>
    /// The crown comes before the trunk, so the white stem and its dark flecks stay visible across
    /// the leaves.
    /// </summary>
    public static void Birch(this Model m, Spot at, float size = 1) => m.Plant(at, 6 * size, 16 * size, () => m.Body.At(at, size)
        .Shade(Shape.Ellipse(0, -21, 7, 11), Brush.Ball(Hex(0xFFC13B)))
        .Line("M0 0v-20M0-12l3-5", White, 1.8f)
        .Line("M-0.6-3h0.8M0-7h0.7M-0.6-11h0.8", Iron, 0.8f));

    public static void Palm(this Model m, Spot at, float size = 1) => m.Plant(at, 7, 16, () =>
    {
        // The second At moves the origin to the end of the trunk's curve, (1, -25); change both
        // together.
        var palm = m.Body.At(at, size).Line("M0 0q3-12 1-25", 0xB07A45, 2.4f).At(1, -25);
        foreach (var (angle, green) in (ReadOnlySpan<(int, Hue)>)[(-35, 0x1FA35A), (50, 0x1FA35A), (5, 0x55C94E), (-75, 0x55C94E)])
        {
            palm.At(0, 0, 1, angle).Fill("M0 0q7-6 13 2q-7-1-13-2", green);
            // The mirrored frond turns 8 degrees further, which keeps the palm from being
            // symmetrical. Darker pairs come first, under the lighter ones.
            palm.Flipped().At(0, 0, 1, angle + 8).Fill("M0 0q7-6 13 2q-7-1-13-2", green);
        }
    });

    public static void Bamboo(this Model m, Spot at, float size = 1) => m.Plant(at, 6, 16, () =>
    {
        foreach (var (x, lean, tall) in (ReadOnlySpan<(int, int, float)>)[(0, 0, 1.1f), (-4, -7, 0.85f), (4, 8, 0.95f)])
        {
            // Outer stems stand 4 / 3.0 = 1.33 lower on the screen, as if nearer; an integer
            // division would give 1.
            m.Body.At(at, size).At(x, Math.Abs(x) / 3.0f, tall, lean)
                .Line("M0 0v-32", 0x6CC644, 1.9f)
                .Line("M-1-7h2M-1-14h2M-1-21h2", 0x2E8F48, 0.8f)
                .Fill("M0-31q3-6 9-4q-4 4-9 4M0-27q-4-5-9-2q4 3 9 2M0-21q4-4 8-1q-4 3-8 1M0-32q-4-3-4-8q4 3 4 8", 0x2FAE55);
        }
    });

    /// <summary>A row of small round plants, such as a flower bed, vines or lavender.</summary>
    public static void Row(this Model m, Spot from, Spot to, int count, Hue colour, float radius = 2.6f)
    {
        if (!m.HasGarden)
            return;
        // Places are drawn starting at from, so that should be the far end, and count must be at
        // least 2.
        foreach (var place in Outlines.Between(from, to, count))
        {
            m.Ball(place.Up(radius * 0.5f), radius, Leaf.Dark(0.4f));
            m.Ball(place.Up(radius * 1.2f), radius * 0.85f, colour);
        }
    }

    static void Plant(this Model m, Spot at, float shadeRadius, float shadeHeight, Action draw)
    {
        if (m.HasGarden)
        {
            // Shade above the ground shifts by 0.55 of its height in x: a tree of size 0.75 has
            // shade at 9.75, which moves 5.4. Shade at ground level also adds a footprint, because
            // Cast takes places below 0.5 for one.
            m.Cast(Outlines.Circle(at.Up(shadeHeight), shadeRadius, 8));
            draw();
        }
    }
}
