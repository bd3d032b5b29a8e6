namespace Landwright.Tests.Platform.Graphics;

public class ShadingsTests
{
    // A quad: F a plain fill, P a picture, G a glyph; c clipped at an edge, l lifted, n near an edge that its fade just
    // stops short of, f farther from one; m of middling size. Large ones cover a fifth of the picture. A run joins quads
    // only under the least shading that serves them all, or under the full one while both sides stay small, and plain
    // colour in middling quads that would be drawn with more only while its stretch stays small too. A run under the full
    // shading reads the glyph page alone when it shows no picture, and leaves out lifting and fading when none of its
    // quads is lifted or clipped; lifted pictures leave out the fading when none of them is faded anywhere, which a
    // fade that changes over a quad must stay well clear of.
    [Theory]
    [InlineData("F", "Fill")]
    [InlineData("Fc", "ClippedFill")]
    [InlineData("Fl", "ClippedFill")]
    [InlineData("P", "Picture")]
    [InlineData("Pc", "ClippedPicture")]
    [InlineData("Pl", "LiftedPicture")]
    [InlineData("P Pl", "LiftedPicture")]
    [InlineData("Pl Pc", "ClippedPicture")]
    [InlineData("Plf", "LiftedPicture")]
    [InlineData("Pln", "ClippedPicture")]
    [InlineData("G", "PlainWords")]
    [InlineData("Gc", "Words")]
    [InlineData("Gl", "Words")]
    [InlineData("G P", "PlainFull")]
    [InlineData("P G", "PlainFull")]
    [InlineData("Gc P", "Full")]
    [InlineData("G Pl", "Full")]
    [InlineData("F Fc", "ClippedFill")]
    [InlineData("P Pc", "ClippedPicture")]
    [InlineData("Fc G", "Words")]
    [InlineData("Pc Fc", "Full")]
    [InlineData("large:Fc Fc", "ClippedFill")]
    [InlineData("large:Fc G", "ClippedFill | PlainWords")]
    [InlineData("large:P G Fc", "Picture | Words")]
    [InlineData("large:P G F", "Picture | PlainWords")]
    [InlineData("large:Pc P Fc", "ClippedPicture | ClippedFill")]
    [InlineData("P Fm Fm", "PlainFull")]
    [InlineData("P Fm Fm Fm Fm", "Picture | Fill")]
    [InlineData("G Fm Fcm Fm Fm P", "PlainWords | ClippedFill | Picture")]
    public void Each_run_is_drawn_with_the_least_shading_that_serves_its_quads(string quads, string runs)
    {
        var large = quads.StartsWith("large:");
        var words = quads.Replace("large:", "").Split(' ');
        var vertices = words.SelectMany((word, index) => Quad(word, index == 0 && large)).ToArray();

        List<string> drawn = [];
        for (var first = 0; first < vertices.Length;)
        {
            var (count, shading) = Shadings.NextRun(vertices.AsSpan(first));
            drawn.Add($"{shading}");
            first += count * 4;
        }

        Assert.Equal(runs, string.Join(" | ", drawn));
    }

    static Vertex[] Quad(string word, bool large)
    {
        var side = large ? 300 : word.Contains('m') ? 140 : 10;
        return [.. Enumerable.Range(0, 4).Select(i => new Vertex
        {
            Position = new Vector2(i / 2, i is 1 or 2 ? 1 : 0) * side,
            Tint = Vector4.One,
            Lift = word.Contains('l') ? new(0.2f) : default,
            Clip = i >= 2 ? new Vector4(5) : word.Contains('c') ? new(0, 5, 5, 5) : word.Contains('n') ? new(1.005f, 5, 5, 5)
                : word.Contains('f') ? new(2, 5, 5, 5) : new(5),
            Ink = word[0] switch { 'F' => Vector2.UnitY, 'P' => Vector2.Zero, _ => new(8, -3) },
        })];
    }
}
