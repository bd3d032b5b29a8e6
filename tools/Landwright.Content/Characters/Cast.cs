namespace Landwright.Content;

/// <summary>
/// The colours of one skin. A character keeps its shape in every skin and changes only these, so that it is known at a
/// glance whatever it wears; <see cref="Tile"/> is the ground of its icons.
/// </summary>
sealed record Outfit(Color Tile, Color Skin, Color Main, Color Second, Color Trim, Color Hair, Color Extra);

/// <summary>A battle character: its number (c1 to c8), its drawing and its skins, skin 1 first.</summary>
sealed record Character(int Number, Action<Pen, Outfit> Draw, IReadOnlyList<Outfit> Skins)
{
    public string ID => $"c{Number}";

    /// <summary>The skin id, as the player record keeps it: "s3_2" is the second skin of c3.</summary>
    public string SkinID(int skin) => $"s{Number}_{skin}";
}

/// <summary>All eight, in the order of their ids: four from the home country, four from Russia.</summary>
static class Cast
{
    public static readonly IReadOnlyList<Character> All =
    [
        new(1, HomeCast.Gravik, HomeCast.GravikSkins),
        new(2, HomeCast.Zephro, HomeCast.ZephroSkins),
        new(3, HomeCast.Purrel, HomeCast.PurrelSkins),
        new(4, HomeCast.Quillet, HomeCast.QuilletSkins),
        new(5, RussianCast.Orvosk, RussianCast.OrvoskSkins),
        new(6, RussianCast.Taremi, RussianCast.TaremiSkins),
        new(7, RussianCast.Velisse, RussianCast.VelisseSkins),
        new(8, RussianCast.Bronnet, RussianCast.BronnetSkins),
    ];

    public static IEnumerable<(Character Character, int Skin, Outfit Outfit)> Skins() =>
        from character in All
        from skin in character.Skins.Index()
        select (character, skin.Index + 1, skin.Item);
}
