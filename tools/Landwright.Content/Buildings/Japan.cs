/*
 * Draws four buildings and lists them in Preview, each paired with a key colour and three of them
 * also with Grass. A drawing method receives the Model and that colour and adds its solids mostly
 * from the ground up. Heights are plain numbers, so those of one call must agree with those of the
 * next.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The four plots on the card of the theme that is still to come.</summary>
static class Japan
{
    public static IReadOnlyList<Building> Preview { get; } =
        [new(Keep, 0x3C9C98), new(Orchard, 0xFF8FB8, Grass), new(ShrineGate, 0xF0503C, Grass), new(Pond, 0x3CA8F0, Grass)];

    static void Keep(Model m, Hue key)
    {
        m.Hip(default, (70, 70, 24), Stone, (54, 54));
        var at = new Spot(0, 0, 24);
        // The second number is the width of the storey above, and 0 marks the last one, which gets
        // the taller roof with a ridge instead of a flat top.
        foreach (var (width, next) in new[] { (50, 38), (38, 26), (26, 0) })
        {
            m.Box(at, (width, width, 24), Ivory).Both(w => w.Windows(width / 10, 1, 4, 7, Pane.Plain, to: 16));
            // The roof starts 1 below the top of its 24-high storey and rises 9, so 23 + 9 = 32 is
            // where the next storey begins.
            m.Upturned(at.Up(23), (width + 14, width + 14, next > 0 ? 9 : 18), key, next > 0 ? (next, next) : (18, 0), Ivory);
            at = at.Up(32);
        }
    }

    static void Orchard(Model m, Hue key)
    {
        m.Tree((-18, -18), 1.9f, key);
        m.Tree((22, -14), 1.2f, Blossom);
        m.Tree((-16, 24), 1.3f, Blossom);
    }

    static void ShrineGate(Model m, Hue key)
    {
        m.Patch(default, 26, 92, Gravel);
        // The first pass lays the crossbeam from -19 to 19, a little into both posts; the second
        // adds the near post over its end and then the stub beyond it, from 26 to 36.
        foreach (var (post, beam, length) in new[] { (-22, 0, 38), (22, 31, 10) })
        {
            m.Column((post, 0), 5, 8, Iron);
            m.Column((post, 0, 8), 4, 60, key);
            m.Box((beam, 0, 50), (length, 4, 6), key);
        }
        m.Cutout((0, 0, 67), 9, key, [(-36, 0), (36, 0), (43, 11), (22, 7), (-22, 7), (-43, 11)], Iron);
    }

    static void Pond(Model m, Hue key)
    {
        m.Pool(default, 70, 66, 28, Stone);
        m.Rock((-10, -12), 11, 11, Stone, Leaf);
        foreach (var carp in new Spot[] { (14, 0), (-2, 16) })
            m.Ground.At(carp).Fill("M-7 0Q-1 6 5 1L9 4V-4L5-1Q-1-6-7 0z", 0xFF7A3C);
        m.Bush((36, -30), key.Mix(Blossom, 0.7f));
        m.Bush((-32, 34));
    }
}
