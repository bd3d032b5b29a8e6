namespace Landwright.Tests.Platform.Graphics;

public class QuadSorterTests
{
    static readonly Dictionary<char, Texture> Textures = "ab".ToDictionary(name => name, name => new Texture($"{name}", 1, 1));

    // Each word is a quad: its texture, or # for an opaque backdrop, and the column that it stands in.
    [Theory]
    [InlineData("a0 b0 a1 b1 a2 b2", "a0 a1 a2 | b0 b1 b2")]
    [InlineData("a0 b0 a0", "a0 | b0 | a0")]
    [InlineData("a0 b1 #0 b2 a3", "#0 b2 | a3")]
    public void Quads_join_earlier_batches_only_past_what_they_do_not_touch(string painted, string drawn)
    {
        var list = new DrawList();
        foreach (var word in painted.Split(' '))
            Paint(list, Textures.GetValueOrDefault(word[0]), word[1] - '0');

        var sorted = new QuadSorter().Sort(list);

        var batches = sorted.Commands.ToArray().Select(batch => string.Join(' ', Enumerable.Range(batch.FirstQuad, batch.QuadCount)
            .Select(quad => sorted.Vertices[quad * 4]).Select(corner => (corner.Ink == default ? batch.Texture!.Name : "#") + corner.UV.X)));
        Assert.Equal(drawn, string.Join(" | ", batches));
    }

    static void Paint(DrawList list, Texture? texture, int column)
    {
        var area = texture == null ? Rect.Around(default, new(Screen.DesignWidth, Screen.DesignHeight)) : new Rect(column * 20, 0, 10, 10);
        var corners = list.AddQuad(texture);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vertex
            {
                Position = area.At(new(i / 2, i is 1 or 2 ? 1 : 0)),
                UV = new(column),
                Tint = Vector4.One,
                Clip = Vector4.One,
                Ink = texture == null ? Vector2.UnitY : default,
            };
        }
    }
}
