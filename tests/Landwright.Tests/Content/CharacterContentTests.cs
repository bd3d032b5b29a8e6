using Landwright.Scenes;

namespace Landwright.Tests.Content;

/// <summary>
/// Every character can turn up in any battle, as a computer player draws any of them, so each skin must have all its
/// pictures and words. The registry falls back to the first character's pictures, which would hide a gap.
/// </summary>
public class CharacterContentTests : CoreTest
{
    static IEnumerable<(string Character, string Skin)> Skins() =>
        Chars.ids.SelectMany(character => new[] { 1, 2 }.Select(skin => (character, GameUtils.SkinID(character, skin))))
            .Append(("c1", "s1_3"));

    [Fact]
    public void Every_skin_has_four_pictures_of_its_own()
    {
        var art = ArtRegistry.Build();
        List<string> seen = [];
        foreach (var (character, skin) in Skins())
        {
            string?[] pictures =
            [
                art.GetCharBasicImage(character, skin),
                art.GetCharSkinImage(character, skin),
                art.GetCharIcon(character, skin),
                art.GetCharCircleIcon(character, skin),
            ];
            Assert.All(pictures, picture =>
            {
                Assert.False(string.IsNullOrEmpty(picture), $"{character} {skin}");
                Assert.True(Atlas.HasSprite(picture), picture);
                // A picture that drew nothing is trimmed to a speck.
                var sprite = Atlas.FindSprite(picture)!;
                Assert.True(sprite.Size is { X: >= 32, Y: >= 32 }, picture);
                Assert.True(sprite.Painted.Width * sprite.Painted.Height > sprite.Size.X * sprite.Size.Y / 2, picture);
            });
            seen.AddRange(pictures!);
        }
        Assert.Equal(seen.Count, seen.Distinct().Count());
        Assert.Equal(art.GetCharIcon("c4", "s4_1"), art.GetCharIcon("c4", ""));
    }

    [Fact]
    public void Every_skin_is_named_and_every_level_of_a_skill_is_told_in_every_language()
    {
        var keys = Skins().Select(entry => (entry.Character, Key: NameKey(entry.Character, entry.Skin))).ToList();
        for (var number = 1; number <= Chars.ids.Count; number++)
        {
            keys.Add(($"c{number}", $"char_skill_c{number}"));
            for (var level = 1; level <= GameSettings.Instance.GetCharMaxLvl(); level++)
                keys.Add(($"c{number}", $"char_skill_c{number}_lvl_{level}"));
        }
        keys.AddRange(Chars.ids.Take(4).Select(character => (character, $"select_desc_{character}")));

        Assert.True(GameSettings.Instance.GetCharMaxLvl() >= 3);
        foreach (var language in Localization.Languages)
            Assert.All(keys, entry => Assert.False(string.IsNullOrWhiteSpace(Localization.Table.Find(entry.Key, language)),
                $"{entry.Key} in {language}"));
        // A level's line says what that level changes, so no two levels of a skill read alike.
        foreach (var language in Localization.Languages)
            Assert.All(Chars.ids, character => Assert.Distinct(Enumerable.Range(1, GameSettings.Instance.GetCharMaxLvl())
                .Select(level => Localization.Table.Find($"char_skill_{character}_lvl_{level}", language))));
        Assert.Equal("Gravik", ResourceController.GetCharName("c1", null));
        Assert.Equal("Velisse", ResourceController.GetCharName("c7", "s7_1"));
    }

    [Fact]
    public void Every_level_asks_for_some_experience_and_every_place_pays()
    {
        var balance = GameSettings.Instance;
        Assert.True(balance.GetMaxMPLvl() >= 10);
        Assert.All(Enumerable.Range(1, balance.GetMaxMPLvl() - 1), level => Assert.True(balance.GetMPExpForLvlUp(level) > 0));
        Assert.All(Chars.ids, character => Assert.All(Enumerable.Range(1, balance.GetCharMaxLvl(character) - 1),
            level => Assert.True(balance.GetCharExpForLvlUp(character, level) > 0)));
        Assert.All(Enumerable.Range(1, 4), place => Assert.True(
            balance.GetRewardMPCoins(place) > 0 && balance.GetRewardExp(place) > 0 && balance.GetRewardCharExp(place) > 0));

        // A new player, who starts with some experience, reaches level 2 within two wins but not by merely taking part.
        const float StartingExp = 30;
        Assert.InRange(balance.GetMPExpForLvlUp(1), StartingExp + balance.GetRewardExp(4) + 0.5f, StartingExp + 2 * balance.GetRewardExp(1));
    }

    // The key that the registry asks for, spelt out here so that a change on either side shows.
    static string NameKey(string character, string skin) =>
        $"char_{(Chars.ToIndex(character) <= 4 ? "us" : "ru")}_{Chars.ToIndex(character)}_skin_{skin[^1]}";
}
