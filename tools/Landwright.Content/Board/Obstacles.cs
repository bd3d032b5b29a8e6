using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>What a stage puts in the player's way: ice, road works and holes in the board.</summary>
static class Obstacles
{
    static readonly Hue Frost = 0x8FE0FF;
    static readonly Building RoadBlock = new(RoadWorks, 0xFF8A1E, Tarmac.Light(0.2f));

    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        ThemeAtlas.InCell("ice_1", pen => Ice(pen, 46, 0.36f, cracked: true)),
        ThemeAtlas.InCell("ice_2", pen => Ice(pen, 62, 0.46f, cracked: false)),
        new("ice_shard", 24, 28, Shard),
        ThemeAtlas.InCell("road_block", RoadBlock.DrawWhole),
        ThemeAtlas.InCell("tile_buildingLight_roadblockLight", RoadBlock.DrawLights),
        ThemeAtlas.InCell("tile_block", Showcase),
    ];

    static void Ice(Pen pen, float height, float opacity, bool cracked)
    {
        var foot = Outlines.Rounded((0, 0, 4), 88, 88, 10);
        var head = Outlines.Rounded((0, 0, height), 80, 80, 12);
        var (block, top) = (Outlines.Hull([.. foot, .. head]), Outlines.Filled(head));
        pen.Fill(block, Brush.Down(Frost.Alpha(opacity), Frost.Dark(0.3f).Alpha(opacity + 0.2f)));
        pen.Fill((block - top) & Shape.Rect(0, -200, 100, 300), Hex(0x3C8CF0, 0.28f));
        pen.Fill(top, Brush.Down(White.WithAlpha(opacity * 0.9f), White.WithAlpha(opacity * 0.4f)));
        pen.Inside(block - top, _ =>
        {
            pen.Stroke("M-52 24l20-70", White.WithAlpha(0.45f), 8);
            pen.Stroke("M-39 30l20-70M36 34l18-64", White.WithAlpha(0.4f), 2.6f);
        });
        pen.Stroke(block, Hex(0x4FB0F0), 3);
        pen.Stroke(block, Hex(0xE8FBFF), 1.6f);
        pen.Stroke(top, White.WithAlpha(0.9f), 1.6f);
        pen.Stroke(Outlines.Traced((41, 41, 5), (36.5f, 36.5f, height)), White.WithAlpha(0.7f), 1.6f);
        if (cracked)
            pen.Stroke("M-24-66l9 15-8 9 15 10 2 14-12 12 5 13-7 14M-8-32l18-7 9 6 17-9M-6-18l17 9 5 14 13 6M-18-6l-14-2",
                White, 1.5f);
        else
            Frosting(pen, head);
        pen.Sparkle(-46, -height * 0.8f, 8);
        pen.Sparkle(40, 4, 5);
    }

    static void Frosting(Pen pen, Spot[] rim)
    {
        foreach (var (i, place) in Outlines.Between((-32, 40), (30, 40), 7)
            .Concat(Outlines.Between((40, 30), (40, -32), 7)).Index())
        {
            var point = place.Up(rim[0].Z).OnScreen;
            pen.Fill(((Shape)$"M-3.6-2L0 {8 + i % 3 * 4}L3.6-2z").Moved(point.X, point.Y), Snow);
        }
        pen.Stroke(Outlines.Filled(rim), Snow, 5);
    }

    static void Shard(Pen pen)
    {
        Shape shard = "M-2-12L9-3 4 12-9 4z";
        pen.Swell(shard, White, 0.8f);
        pen.Fill(shard, Brush.Sunlit(Frost));
        pen.Fill("M-2-12L0 1-9 4z", White.WithAlpha(0.7f));
    }

    static void RoadWorks(Model m, Hue key)
    {
        m.Patch((4, -22), 46, 30, 0xB98350, 14);
        m.Rock((8, -24), 19, 14, 0xD9965A);
        TrafficCone(m, (34, -22), key);
        foreach (var x in new[] { -27, 27 })
        {
            m.Box((x, 8), (8, 18, 4), Iron);
            m.Box((x, 8, 4), (5, 4, 40), Steel);
            m.Ball((x, 8, 48), 5, Gold);
            m.Shine((x, 8, 48), 4.4f, 0xFFB43C);
        }
        foreach (var z in new[] { 12, 29 })
        {
            var board = m.Box((0, 12, z), (74, 3, 12), Ivory).Left;
            for (var u = 2; u < 64; u += 18)
                board.Fill($"M{u} 0h9l7 12h-9z", Scarlet);
        }
        TrafficCone(m, (-24, 33), key);
    }

    static void TrafficCone(Model m, Spot at, Hue colour)
    {
        m.Box(at, (14, 14, 2), colour.Dark(0.5f));
        m.Lathe(at.Up(2), [(6, 0), (4.4f, 7), (3, 13), (1.2f, 21)], (ring, _) => ring == 1 ? Ivory : colour, 16);
    }

    /// <summary>A clear glass case in a slate frame, to shut a building away from play.</summary>
    static void Showcase(Pen pen)
    {
        const float height = 58;
        var foot = Outlines.Rounded((0, 0, 2), 92, 92, 6);
        var head = Outlines.Rounded((0, 0, height), 92, 92, 6);
        var (block, top) = (Outlines.Hull([.. foot, .. head]), Outlines.Filled(head));
        Hue frame = 0x56608C;
        pen.Fill(block, Brush.Down(Hex(0xF4F6FF, 0.16f), Hex(0xB4BEE6, 0.34f)));
        pen.Fill((block - top) & Shape.Rect(0, -200, 100, 300), Hex(0x6E78B4, 0.14f));
        pen.Fill(top, Brush.Down(White.WithAlpha(0.34f), White.WithAlpha(0.14f)));
        pen.Inside(block - top, _ =>
        {
            pen.Stroke("M-56 16l16-58", White.WithAlpha(0.55f), 9);
            pen.Stroke("M-40 24l16-58M30 32l12-44", White.WithAlpha(0.4f), 2.6f);
        });
        foreach (var corner in new Spot[] { (44, 44, 0), (44, -44, 0), (-44, 44, 0) })
            pen.Stroke(Outlines.Traced(corner.Up(2), corner.Up(height)), frame, 3.4f);
        pen.Stroke(block, frame, 3.6f);
        pen.Stroke(top, frame.Alpha(0.85f), 2.8f);
        pen.Stroke(top, White.WithAlpha(0.7f), 1.2f);
        pen.Sparkle(-48, -height * 0.85f, 9);
    }
}
