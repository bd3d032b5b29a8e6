using System.Globalization;

namespace Landwright.Content;

/// <summary>
/// How far each sprite is drawn, as measured over the scripts that picture every screen and the bench's: the fewest of
/// its pixels, at the usual density, that any of its quads stepped along a window pixel. The game holds each large page
/// of an atlas from its first halving on while every quad drawn from it steps at least <see cref="HalvedFrom"/> of the
/// page's pixels a window pixel; a sprite drawn closer than that would have it made whole. Such a sprite is baked
/// denser, with as many more pixels to a design unit as keep its steps on the halving, or, when that would make it too
/// large, onto a small page of its own, so that the large pages stay halved wherever it is shown.
/// </summary>
static class DrawnSteps
{
    const string File = "drawn-steps.txt";

    /// <summary>The step below which the game needs a page's full size.</summary>
    public const float HalvedFrom = 2;

    const int MostDensity = 4;

    // The pixels of a sprite baked denser, beyond which it would grow its page more than a page of its own costs.
    const int MostDensePixels = 1 << 18;

    static readonly Lazy<Dictionary<string, float>> Measured = new(Read);

    /// <summary>
    /// How many times the usual density a sprite is baked at, given the pixels that it keeps at the usual density: one
    /// for one drawn far enough.
    /// </summary>
    public static int DensityOf(SpriteRecipe recipe, int width, int height)
    {
        if (SmallestStep(recipe) is not { } step || step >= HalvedFrom)
            return 1;
        var density = 2;
        while (step * density < HalvedFrom)
            density *= 2;
        return density <= MostDensity && density * density * width * height <= MostDensePixels ? density : 1;
    }

    /// <summary>Whether a sprite is drawn closer than the halving of its page can show, even at the density it is baked at.</summary>
    public static bool IsCloseUp(BakedSprite sprite) => SmallestStep(sprite.Recipe) * sprite.Density < HalvedFrom;

    /// <summary>The measured step of a sprite, over all the names that the picture goes by; null for one never drawn close.</summary>
    public static float? SmallestStep(SpriteRecipe recipe) =>
        recipe.Aliases.Append(recipe.Name).Select(name => Measured.Value.TryGetValue(name, out var step) ? step : (float?)null).Min();

    static Dictionary<string, float> Read()
    {
        using var reader = new StreamReader(typeof(DrawnSteps).Assembly.GetManifestResourceStream(File)!);
        Dictionary<string, float> steps = [];
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var (name, step) = (line[..line.IndexOf(' ')], line[(line.IndexOf(' ') + 1)..]);
            steps[name] = float.Parse(step, CultureInfo.InvariantCulture);
        }
        return steps;
    }
}
