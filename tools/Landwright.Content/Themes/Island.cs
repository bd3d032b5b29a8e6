/*
 * Builds a terrain's island in the model m and paints it, and separately draws the surface of an
 * empty cell. Draw works from the rocks underneath to the turf: crags, the strata around their
 * tops, the dressing of both walls, and the top last. These steps only add to m; the pen comes in
 * at the closing Paint. They take their random numbers from m.Dice in turn, so a throw added or
 * moved changes the shapes after it. DrawCell uses neither m nor its dice.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The floating island under a board, with the board's centre at the origin, and the empty cells that lie on it.</summary>
sealed class Island(Terrain terrain)
{
    /// <summary>From the centre to an edge: two cells and a verge.</summary>
    public const float Reach = 208;

    const int FacetsPerSide = 14;
    const float Side = 2 * Reach;

    readonly Model m = new();

    public void Draw(Pen pen)
    {
        // The inner rings hang deeper: 300 down at 96 from the centre, but 112 at 192. They go
        // first, from the far middle out to the near rim.
        Crags(96, 300, 3, terrain.Rock.Mix(0x8FA2EA, 0.5f));
        Crags(148, 200, 5, terrain.Rock);
        Crags(192, 112, 7, terrain.Rock.Mix(terrain.Soil, 0.33f));
        Strata();
        Walls.Of(m, default, (Side, Side)).Both(Dress);
        var top = Outlines.Filled(Outlines.Rounded(default, Side, Side, 2));
        m.Body.Fill(top, terrain.Turf).Line(top, terrain.Cell.Light(0.5f), 2.5f).Paint(pen);
    }

    public void DrawCell(Pen pen, uint variant)
    {
        // The variant seeds the dice, turns the scattered marks by 50 degrees a step and, when
        // odd, darkens the cell a little.
        var dice = new Dice(variant);
        pen.Fill(Outlines.Filled(Outlines.Rounded(default, Building.PlotWidth, Building.PlotWidth, Building.PlotCorner)),
            terrain.Turf.Dark(0.4f));
        pen.Fill(Outlines.Filled(Outlines.Rounded((1.2f, 1.2f), 89.5f, 89.5f, 8)), terrain.Cell.Dark(variant % 2 * 0.08f));
        for (var i = 0; i < 5; i++)
        {
            // Steps of 144 degrees, two fifths of a turn, go round as 0, 144, 288, 72, 216 before
            // the jitter. All five marks end up 72 degrees apart, and the first three, the tufts,
            // do not bunch on one side.
            var place = new Spot().Around(dice.Between(14, 36), i * 144 + variant * 50 + dice.Within(16)).OnScreen;
            pen.At(place.X, place.Y, i < 3 ? Tuft : Speck);
        }
    }

    void Tuft(Pen pen) => pen.Stroke(
        terrain.Edge switch
        {
            Terrain.Edging.Harbour => "M-6 0q3 3 6 0q3 3 6 0",
            Terrain.Edging.Icicles => "M-6 0q5-4 11 0",
            _ => "M-3-3-1 0M0-5V0M3-3 1 0",
        },
        terrain.Edge == Terrain.Edging.Harbour ? terrain.Cell.Light(0.5f) : terrain.Turf.Dark(0.25f),
        1.3f);

    void Speck(Pen pen)
    {
        if (terrain.Edge is Terrain.Edging.Harbour or Terrain.Edging.Icicles)
        {
            pen.Sparkle(0, 0, 3.4f, terrain.Speck);
            return;
        }
        pen.Swell(Shape.Star(1.8f, 0.8f), terrain.Speck, 0.8f);
        pen.Fill(Shape.Circle(0, 0, 0.9f), Gold);
    }

    /// <summary>One ring of the rocks that hang beneath.</summary>
    void Crags(float reach, float depth, int count, Hue colour)
    {
        // The crags begin behind the strata, which go down to about -72 and stand 198 from the
        // centre where the widest ring stands 192. The rocks' upper edges are thus hidden.
        const float Roof = -50;
        var width = 2 * reach / count;
        foreach (var side in new[] { Spot.Left, Spot.Right })
        {
            // Both sides share one layout: along runs from -reach to the near corner at +reach,
            // and inset pulls a point in towards the middle.
            Spot Place(float along, float inset, float z) =>
                side == Spot.Left ? (along, reach - inset, z) : (reach - inset, along, z);
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (i * width - reach, (i + 1) * width - reach);
                var middle = from + width * m.Dice.Between(0.4f, 0.65f);
                var (tip, ridge) = (Place(middle, 8, m.Dice.Within(13) - depth), Place(middle - width * 0.12f, 0, Roof));
                // The last crag's lower point is pulled in by 8 along the side as well as by the
                // inset, so both sides meet in one point at the near corner. With reach 96 and
                // depth 300, each gets (88, 88, -278).
                var (outer, inner) =
                    (Place(from + (i == 0 ? 14 : 0), 8, 22 - depth), Place(to - (i == count - 1 ? 8 : 0), 8, 22 - depth));
                m.Face([Place(from, 0, Roof), ridge, tip, Place(middle - width * 0.28f, 8, tip.Z + 5), outer],
                    colour.Light(0.1f), side);
                m.Face([ridge, Place(to, 0, Roof), inner, tip], colour.Dark(0.28f), side);
            }
        }
    }

    void Strata()
    {
        // Four seams bound three layers. Neighbouring layers use the same seam array, so their
        // uneven edges meet without a crack. The first seam has no roughness and stays straight
        // under the turf.
        Spot[][] seams = [Seam(2, -4, 0), Seam(3, -34, 4), Seam(5, -50, 5), Seam(10, -72, 6)];
        Hue[] layers = [terrain.Soil, terrain.Soil.Light(0.28f), terrain.Soil.Dark(0.5f)];
        for (var layer = layers.Length - 1; layer >= 0; layer--)
        {
            var (upper, lower) = (seams[layer], seams[layer + 1]);
            for (var i = 0; i < 2 * FacetsPerSide; i++)
            {
                var side = i < FacetsPerSide ? Spot.Left : Spot.Right;
                m.Face([upper[i], upper[i + 1], lower[i + 1], lower[i]], layers[layer].Dark(m.Dice.Between(0, 0.16f)), side);
            }
        }
    }

    Spot[] Seam(float inset, float z, float roughness)
    {
        var corners = Outlines.Oblong((0, 0, z), Side - 2 * inset, Side - 2 * inset);
        // Follows the left side to the near corner and goes on along the right. Skip(1) drops the
        // corner the two runs share, leaving 2 * 14 + 1 = 29 points for the 28 facets of a layer.
        return
        [
            .. Outlines.Between(corners[3], corners[2], FacetsPerSide + 1)
                .Concat(Outlines.Between(corners[2], corners[1], FacetsPerSide + 1).Skip(1))
                .Select(p => p.Up(m.Dice.Within(roughness))),
        ];
    }

    /// <summary>
    /// The order matters: the fringe must come after the icicles to cover their roots, and the
    /// creepers after the fringe because they start on it.
    /// </summary>
    void Dress(Wall wall)
    {
        if (terrain.Edge == Terrain.Edging.Masonry)
            RetainingWall(wall);
        else
            Strew(wall);
        if (terrain.Edge == Terrain.Edging.Icicles)
            Icicles(wall);
        Fringe(wall);
        if (terrain.Edge is Terrain.Edging.Blossoms or Terrain.Edging.Masonry)
            Creepers(wall);
    }

    void Strew(Wall wall)
    {
        for (var i = 0; i < 13; i++)
        {
            // Thirteen places 31 apart run from 20 to 392, which keeps them on the wall's 416 even
            // after the jitter.
            var spot = wall.Surface.At(20 + i * 31 + m.Dice.Within(8), m.Dice.Between(-52, -30), m.Dice.Between(0.6f, 1.4f));
            if (terrain.Edge != Terrain.Edging.Harbour)
            {
                spot.Fill(Shape.Ellipse(0, -1.2f, 5.2f, 4), wall.Tone(terrain.Soil.Dark(1.1f)))
                    .Fill(Shape.Ellipse(0, 0, 5, 3.6f), wall.Tone(terrain.Soil.Light(0.6f)));
            }
            else if (i % 2 == 0)
            {
                // In water, even places get a fish, gold and coral by turns, and odd ones a pair
                // of bubbles.
                spot.Fill("M-7 0Q-1 7 5 1L9 4V-4L5-1Q-1-7-7 0z", i % 4 == 0 ? Gold : 0xFF8A70)
                    .Fill(Shape.Circle(-3.5f, 0.6f, 0.9f), Iron);
            }
            else
            {
                spot.Line(Shape.Group(Shape.Circle(0, 0, 2.6f), Shape.Circle(4, 7, 1.5f)), PaleGlass.Alpha(0.8f));
            }
        }
    }

    void RetainingWall(Wall wall)
    {
        wall.Panel(2, -50, Side - 4, 48, terrain.Soil).Panel(1, -53, Side - 2, 5, terrain.Soil.Light(0.5f));
        // Starting half a step in puts the twelve niches at the middles of twelve equal bays, from
        // about 17 to 399.
        for (var u = Side / 24; u < Side; u += Side / 12)
        {
            var niche = Pane.Slit.Opening(u, -47, 17, 24);
            wall.Line(niche, terrain.Soil.Light(0.6f), 4).Fill(niche, terrain.Soil.Dark(1.1f));
        }
    }

    void Icicles(Wall wall)
    {
        // The roots lie at -12, as far down as the fringe reaches even between two scallops.
        for (var u = 8f; u < Side - 8; u += m.Dice.Between(9, 22))
            wall.Fill($"M{u - 4} -12L{u} {-m.Dice.Between(28, 50)}L{u + 4} -12z", 0xCDEEFF);
    }

    /// <summary>The turf that hangs over the edge.</summary>
    void Fringe(Wall wall)
    {
        const int Scallops = 18;
        // The widths add up to exactly one Side. A quadratic curve goes half as far as its control
        // point, so 8 to 20 here makes the turf hang 4 to 10 below the straight part at -12.
        var scallops = Enumerable.Range(0, Scallops)
            .Select(_ => $"q{Side / Scallops / 2} {-m.Dice.Between(8, 20)} {Side / Scallops} 0");
        Shape fringe = $"M0 0V-12{string.Concat(scallops)}V0z";
        var turf = terrain.Edge is Terrain.Edging.Icicles or Terrain.Edging.Harbour
            ? terrain.Cell.Light(0.7f)
            : terrain.Turf.Dark(0.2f);
        // The same outline, 5 lower and laid first, serves as the fringe's shadow.
        wall.Surface.At(0, -5).Fill(fringe, Hex(0x4A3060, 0.28f));
        wall.Fill(fringe, turf);
    }

    void Creepers(Wall wall)
    {
        for (var u = Side / 12; u < Side - 10; u += Side / 6)
        {
            // Each strand tapers: from the first disc to the ninth the size falls from 5.5 to
            // about 2.6 and the sideways jitter from 11 to 3. Every third disc is a leaf, the
            // others are blossoms in two shades.
            for (var i = 0; i < 9; i++)
            {
                var size = 5.5f - i * 0.36f;
                var colour = i % 3 == 0 ? terrain.Turf.Dark(0.5f) : terrain.Speck.Light(i % 2 * 0.3f);
                wall.Disc(u + m.Dice.Within(11 - i), -13 - i * 3.4f, size, colour);
            }
        }
    }
}
