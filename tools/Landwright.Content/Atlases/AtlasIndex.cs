/*
 * Turns packed pages into the text of an atlas's JSON index. Describe walks the placed sprites and
 * files one Entry under the sprite's name and each alias, so aliases share a picture without
 * taking more room on a page.
 */
using System.Text.Json;

namespace Landwright.Content;

/// <summary>Writes the JSON that tells the game where each sprite lies: in pixels, y down, a line to a sprite.</summary>
static class AtlasIndex
{
    public static string Describe(IReadOnlyList<AtlasPage> pages, Func<int, string> pageFile)
    {
        // Ordinal sorting keeps the text independent of packing order and culture. Add throws on a
        // repeated name, so two sprites of one atlas cannot share a name or alias.
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        for (var page = 0; page < pages.Count; page++)
            foreach (var (sprite, place) in pages[page].Placed)
                foreach (var name in sprite.Recipe.Aliases.Append(sprite.Recipe.Name))
                    entries.Add(name, Entry(sprite, page, place));

        return $$"""
            {
              "scale": {{AtlasRecipe.Scale}},
              "pages": {{JsonSerializer.Serialize(Enumerable.Range(0, pages.Count).Select(pageFile))}},
              "sprites": {
            {{string.Join(",\n", entries.Select(entry => $"    \"{entry.Key}\": {entry.Value}"))}}
              }
            }

            """;
    }

    static string Entry(BakedSprite sprite, int page, SKRectI place)
    {
        // The rect is the trimmed part on the page, without padding; size and offset describe the
        // untrimmed picture and where that part sat in it.
        var fields = new OrderedDictionary<string, object>
        {
            ["page"] = page,
            ["rect"] = new[] { place.Left, place.Top, place.Width, place.Height },
            ["size"] = new[] { sprite.Pixels.Width, sprite.Pixels.Height },
            ["offset"] = new[] { sprite.Kept.Left, sprite.Kept.Top },
        };
        // Written only when it differs from the file's own scale: density 2 gives 4.
        if (sprite.Density != 1)
            fields["scale"] = sprite.Scale;
        if (sprite.Recipe.Pivot != SpriteRecipe.Centre)
            fields["pivot"] = new[] { sprite.Recipe.Pivot.X, sprite.Recipe.Pivot.Y };
        if (sprite.Recipe.Border is var (left, top, right, bottom))
            fields["border"] = new[] { left, top, right, bottom }.Select(edge => (int)MathF.Round(edge * sprite.Scale));
        return JsonSerializer.Serialize(fields);
    }
}
