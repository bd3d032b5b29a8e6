/*
 * Holds the driver's checks against input whose flaws are known: translations against their
 * English, Chinese text against the fonts, and a live scene for cramped labels and stray
 * references. The text tests feed TextCheck a tab-separated table of one row, while the scene test
 * spawns a component and lets SceneCheck walk the tree from its root. Flaws are counted as well as
 * read, so a fault reported twice fails too.
 */
using Landwright.Driver;

namespace Landwright.Tests.Driver;

public sealed class CheckTests : PlatformTest
{
    [Theory]
    [InlineData("Stage {0} of {1}", "{1}: этап {0}", null)]
    [InlineData("OK", "OK", null)]
    [InlineData("Stage {0}", "Этап", "placeholders")]
    [InlineData("Get X gems", "Получи камни", "placeholders")]
    [InlineData("Play", "", "is empty")]
    [InlineData("Swipe to merge them", "Swipe to merge them", "not translated")]
    [InlineData("Play", "ᚠ", "no font has")]
    public void A_translation_is_held_against_the_English(string english, string russian, string? flaw)
    {
        var flaws = TextCheck.Flaws(new TextTable().Add($"key\tenglish\trussian\nsample\t{english}\t{russian}"));

        if (flaw == null)
            Assert.Empty(flaws);
        else
            Assert.Contains(flaw, Assert.Single(flaws));
    }

    [Theory]
    [InlineData("長城", null)]
    [InlineData("蜿蜒", "蜒")]
    public void A_traditional_text_is_set_in_the_traditional_face(string text, string? foreign)
    {
        var flaws = TextCheck.Flaws(new TextTable().Add($"key\tenglish\tt.chinese\nsample\tGreat Wall\t{text}")).ToList();

        // For a sound text the count decides alone, because Assert.All passes on an empty list.
        Assert.Equal(foreign == null ? 0 : 1, flaws.Count);
        Assert.All(flaws, flaw => Assert.Contains($"needs {foreign}, which only another language's font has", flaw));
    }

    [Fact]
    public void A_cramped_label_and_a_reference_to_nowhere_are_found()
    {
        // Loose is built without Spawn, so its reference is not null and yet leads to no label in
        // the scene.
        Spawn(new Sample { Placed = Spawn(new Label("Far too many words for this") { Size = new(40, 20) }), Loose = new Label() });

        Assert.Contains("overflows", Assert.Single(SceneCheck.LabelFlaws(SceneTree.Root)));
        Assert.Contains("Sample.Loose", Assert.Single(SceneCheck.ReferenceFlaws(SceneTree.Root)));
    }

    sealed class Sample : Component
    {
        public required Label Placed { get; init; }

        public required Label Loose { get; init; }
    }
}
