namespace Landwright.Tests.Platform.Graphics;

public class QuadSorterTests
{
    static readonly Dictionary<char, Texture> Textures = "ab".ToDictionary(name => name, name => new Texture($"{name}", 1, 1));

    // Each word is a quad and its place: a texture's picture in a column, # for an opaque backdrop, or = for a veil
    // across the screen at a height. A picture's column is also its height, so that it lies on the veil of its number.
    // What is drawn is listed by draw calls.
    [Theory]
    [InlineData("a0 b0 a1 b1 a2 b2", "a0 a1 a2 | b0 b1 b2")]
    [InlineData("a0 b0 a0", "a0 | b0 | a0")]
    [InlineData("a0 b1 #0 b2 a3", "#0 | b2 | a3")]
    [InlineData("=0 a0 =1 a1 =2 a2", "=0 =1 =2 | a0 a1 a2")]
    [InlineData("=0 a0 =0", "=0 | a0 | =0")]
    public void Quads_join_earlier_batches_only_past_what_they_do_not_touch(string painted, string drawn)
    {
        var list = new DrawList();
        foreach (var word in painted.Split(' '))
            Paint(list, word[0], word[1] - '0');

        var sorted = new QuadSorter().Sort(list);

        Assert.Equal(drawn, string.Join(" | ", sorted.Commands.ToArray().SelectMany(batch => CallsOf(sorted, batch))));
    }

    static IEnumerable<string> CallsOf(DrawList list, DrawCommand batch)
    {
        for (int first = batch.FirstQuad, end = first + batch.QuadCount; first < end;)
        {
            var count = Shadings.NextRun(list.Vertices[(first * 4)..(end * 4)]).Count;
            yield return string.Join(' ', Enumerable.Range(first, count).Select(quad => list.Vertices[quad * 4].UV).Select(uv => $"{(char)uv.Y}{uv.X}"));
            first += count;
        }
    }

    static void Paint(DrawList list, char kind, int place)
    {
        var texture = Textures.GetValueOrDefault(kind);
        var area = kind switch
        {
            '#' => Rect.Around(default, new(Screen.DesignWidth, Screen.DesignHeight)),
            '=' => new Rect(-Screen.DesignWidth / 2, place * 100, Screen.DesignWidth, 99),
            _ => new Rect(place * 20, place * 100, 10, 10),
        };
        var corners = list.AddQuad(texture);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vertex
            {
                Position = area.At(new(i / 2, i is 1 or 2 ? 1 : 0)),
                UV = new(place, kind),
                Tint = kind == '=' ? new(0.5f) : Vector4.One,
                Clip = Vector4.One,
                Ink = texture == null ? Vector2.UnitY : default,
            };
        }
    }
}
