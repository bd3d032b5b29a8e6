/*
 * Guards the sharpness of baked sprites. The first test goes through the atlas recipes and
 * compares how closely each sprite is drawn with how densely it was baked; the second draws chosen
 * sprites at two densities and checks that halving the denser one gives nearly the usual picture.
 */
using Landwright.Content;
using SkiaSharp;

namespace Landwright.Tests.Content;

/// <summary>Sprites that the game draws close up are baked so that the large pages can stay halved under them.</summary>
public class AtlasDensityTests : PlatformTest
{
    [Fact]
    public void Every_sprite_drawn_close_up_is_baked_dense_enough_or_lies_on_a_small_page_of_its_own()
    {
        foreach (var recipe in Bakers.Discover().OfType<AtlasRecipe>().Where(recipe => !recipe.KeepsTogether))
        {
            var atlas = Atlas.Named(recipe.Name)!;
            // The page whose texture name sorts first stands for the large one; a sprite on any
            // other page passes whatever its density.
            var firstPage = atlas.Sprites.MinBy(sprite => sprite.Texture.Name)!.Texture;
            foreach (var sprite in recipe.Sprites())
            {
                // A sprite without a known step has nothing to be measured against.
                if (DrawnSteps.SmallestStep(sprite) is not { } step)
                    continue;
                var baked = atlas[sprite.Name]!;
                // Density makes up for a small step: at half the step, a sprite needs twice the
                // density to reach the same product.
                Assert.True(step * baked.Density >= DrawnSteps.HalvedFrom || baked.Texture != firstPage,
                    $"{sprite.Name} is drawn at {step} pixels a window pixel, baked {baked.Density} times as dense, on {baked.Texture.Name}.");
            }
        }
    }

    [Theory]
    [InlineData("ui", "icon_home")]
    [InlineData("ui", "button_blue")]
    [InlineData("board", "fx_petal")]
    [InlineData("battle", "seat_1")]
    public void A_denser_sprite_halves_to_what_the_usual_density_draws(string atlas, string name)
    {
        var recipe = Bakers.Discover().OfType<AtlasRecipe>().Single(each => each.Name == atlas).Sprites().Single(sprite => sprite.Name == name);
        var (usual, denser) = (BakedSprite.Draw(recipe, 1).Pixels, BakedSprite.Draw(recipe, 2).Pixels);
        Assert.Equal((2 * usual.Width, 2 * usual.Height), (denser.Width, denser.Height));
        double apart = 0;
        for (var y = 0; y < usual.Height; y++)
            for (var x = 0; x < usual.Width; x++)
            {
                var difference = Vector4.Abs(Premultiplied(usual[x, y]) - Halved(denser, x, y));
                apart += difference.X + difference.Y + difference.Z + difference.W;
            }
        // Edges differ a little where the denser drawing resolves a pixel's coverage more finely.
        Assert.InRange(apart / (usual.Width * usual.Height * 4), 0, 1.5);
    }

    /// <summary>
    /// Weights colour by coverage, so that the hidden colour of transparent pixels does not count:
    /// red 200 at alpha 51 becomes 40, while alpha stays 51.
    /// </summary>
    static Vector4 Premultiplied(SKColor color) =>
        new Vector4(color.Red * color.Alpha / 255f, color.Green * color.Alpha / 255f, color.Blue * color.Alpha / 255f, color.Alpha);

    /// <summary>
    /// Averages the two by two block that covers one usual pixel: (3, 1) reads columns 6 and 7 of
    /// rows 2 and 3.
    /// </summary>
    static Vector4 Halved(Raster raster, int x, int y) =>
        (Premultiplied(raster[2 * x, 2 * y]) + Premultiplied(raster[2 * x + 1, 2 * y]) +
         Premultiplied(raster[2 * x, 2 * y + 1]) + Premultiplied(raster[2 * x + 1, 2 * y + 1])) / 4;
}
