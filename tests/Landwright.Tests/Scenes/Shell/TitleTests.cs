using Landwright.Scenes;

namespace Landwright.Tests.Scenes;

public sealed class TitleTests : PlatformTest
{
    // The buttons' faces cover much of the title. Batched after the words of the signpost above them, they would be
    // drawn with the shading that text needs, at several times the cost of a picture's.
    [Fact]
    public void The_menus_faces_are_shaded_as_pictures_and_only_the_words_as_text()
    {
        var title = TitleLayout.Build();
        SceneTree.Root.AddChild(title.Node);
        RunFrames();
        title.FinishTweens(show: true);
        RunFrames();
        var list = new DrawList();
        Compositor.Draw(list);

        var sorted = new QuadSorter().Sort(list);

        var (pictures, asText) = (0f, 0f);
        foreach (var command in sorted.Commands)
        {
            for (int first = command.FirstQuad, end = first + command.QuadCount; first < end;)
            {
                var (count, shading) = Shadings.NextRun(sorted.Vertices[(first * 4)..(end * 4)]);
                for (var quad = first; quad < first + count; quad++)
                {
                    var corners = sorted.Vertices.Slice(quad * 4, 4);
                    if (corners[0].Ink != Vector2.Zero)
                        continue;
                    pictures += Shadings.AreaOf(corners);
                    asText += shading == QuadShading.Full ? Shadings.AreaOf(corners) : 0;
                }
                first += count;
            }
        }
        Assert.True(pictures > 100_000, $"The title shows only {pictures} square units of pictures.");
        Assert.True(asText < 0.05f * pictures, $"{asText} of {pictures} square units of pictures are shaded as text.");
    }
}
