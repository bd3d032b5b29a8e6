using Landwright.Desktop;
using Landwright.Scenes;
using SkiaSharp;

namespace Landwright.Tests.Scenes;

public sealed class CounterTests : PlatformTest
{
    [Fact]
    public void Nothing_that_lies_beneath_the_counters_shows_through_them()
    {
        var backdrop = new ColorBlock { Size = new(Screen.DesignWidth, Screen.DesignHeight), Color = Color.White };
        SceneTree.Root.AddChild(new Node("Backdrop").Add(backdrop));
        SceneTree.Root.AddChild(CurrencyBarLayout.Build().Node);
        RunFrames(2);
        var row = SceneTree.Root.GetBelow<CurrencyRow>()!.Row;
        var spots = row.Node.Children.SelectMany(counter => new[] { -40f, 0, 40 }.Select(x => counter.Position + new Vector3(x, 0, 0))).ToList();

        using var overWhite = Draw();
        backdrop.Color = Color.Black;
        using var overBlack = Draw();

        var (lit, dark) = (spots.ConvertAll(spot => PixelAt(overWhite, spot)), spots.ConvertAll(spot => PixelAt(overBlack, spot)));
        Assert.DoesNotContain(SKColors.Black, dark);
        Assert.Equal(lit, dark);
    }

    static SKBitmap Draw() => SKBitmap.Decode(Snapshot.Png((int)Screen.DesignWidth));

    static SKColor PixelAt(SKBitmap picture, Vector3 spot) =>
        picture.GetPixel(picture.Width / 2 + (int)spot.X, picture.Height / 2 - (int)spot.Y);
}
