namespace Landwright.Content;

/// <summary>One texture of an atlas. Each sprite drops to the lowest place along the skyline of those before it.</summary>
sealed class AtlasPage
{
    const int MaxWidth = 2048;

    // A whole theme fits, so that a board of any buildings is drawn without a change of page.
    const int MaxHeight = 4096;
    const int Padding = 2;

    readonly int[] skyline = new int[MaxWidth];
    readonly List<(BakedSprite Sprite, SKRectI Place)> placed = [];

    public IReadOnlyList<(BakedSprite Sprite, SKRectI Place)> Placed => placed;

    public static IReadOnlyList<AtlasPage> Pack(IEnumerable<BakedSprite> sprites)
    {
        List<AtlasPage> pages = [];
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Kept.Height))
        {
            if (pages.Any(page => page.TryAdd(sprite)))
                continue;
            pages.Add(new AtlasPage());
            if (!pages[^1].TryAdd(sprite))
                throw new InvalidOperationException($"The sprite {sprite.Recipe.Name} is larger than a page.");
        }
        return pages;
    }

    public Raster Compose()
    {
        var page = new Raster(placed.Max(entry => entry.Place.Right) + Padding, skyline.Max());
        foreach (var (sprite, place) in placed)
            CopyWithPadding(sprite, place, page);
        page.Bleed();
        return page;
    }

    /// <summary>The outermost pixels repeat into the padding, so that filtering never reaches a neighbour.</summary>
    static void CopyWithPadding(BakedSprite sprite, SKRectI place, Raster page)
    {
        for (var y = -Padding; y < place.Height + Padding; y++)
            for (var x = -Padding; x < place.Width + Padding; x++)
                page[place.Left + x, place.Top + y] = sprite.Pixels[
                    sprite.Kept.Left + Math.Clamp(x, 0, place.Width - 1),
                    sprite.Kept.Top + Math.Clamp(y, 0, place.Height - 1)];
    }

    bool TryAdd(BakedSprite sprite)
    {
        var width = sprite.Kept.Width + 2 * Padding;
        var height = sprite.Kept.Height + 2 * Padding;
        var (left, top) = LowestPlace(width);
        if (top + height > MaxHeight)
            return false;
        Array.Fill(skyline, top + height, left, width);
        placed.Add((sprite, SKRectI.Create(left + Padding, top + Padding, sprite.Kept.Width, sprite.Kept.Height)));
        return true;
    }

    (int Left, int Top) LowestPlace(int width)
    {
        var best = (Left: 0, Top: MaxHeight);
        for (var left = 0; left + width <= MaxWidth; left++)
        {
            if (left > 0 && skyline[left] == skyline[left - 1])
                continue;
            var top = skyline[left..(left + width)].Max();
            if (top < best.Top)
                best = (left, top);
        }
        return best;
    }
}
