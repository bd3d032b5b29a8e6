using System.Globalization;

namespace Landwright.Scenes;

/// <summary>The store's question: buy or cancel. It says that no money is charged.</summary>
sealed class StoreSheet : Sheet
{
    // A pack shows the picture that its shelf gives its size, the smallest first.
    static readonly (string Family, string[] Pictures, string NameKey)[] Packs =
    [
        ("coinPack", ShopCards.GemSizes, "store_gems"),
        ("specialCoinPack", ShopCards.GemSizes, "store_gems"),
        ("heartsPack", ShopCards.Sizes("hearts"), "store_hearts"),
        ("itemPack", ShopCards.Sizes("tools"), "store_power_ups"),
        ("continuePack", ShopCards.Sizes("continues"), "store_continues"),
    ];

    // What has no card of its own in the shop: the first row whose prefix its id has describes it.
    static readonly (string Prefix, string Icon, string NameKey)[] Others =
    [
        ("special_offer", SpecialOfferLayout.Picture, "starter_pack"),
        ("theme_ALL", Icons.Globe, "store_all_themes"),
        ("expand_board_5and6", Icons.Board6, "store_board"),
        ("expand_board_5", Icons.Board5, "store_board"),
        ("expand_board_6", Icons.Board6, "store_board"),
        ("", Icons.Crown, "store_perk"),
    ];

    public Button Buy { get; } = Acting(Kit.Button(Texts.Buy, width: Size.Half), StandIns.Store.Confirm);

    public Button Cancel { get; } = Acting(Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half), StandIns.Store.Cancel);

    /// <summary>The picture of what is being bought.</summary>
    public required Sprite Goods { get; init; }

    /// <summary>The name of what is being bought.</summary>
    public required Label GoodsName { get; init; }

    protected override bool IsWanted => StandIns.Store.Offered != null;

    public static Node Build(StoreProduct product)
    {
        var info = PlatformSettings.currentPlatform.getInAppPurchaseInfo(product.Id);
        var (icon, nameKey) = Describe(info?.ID ?? "");
        var amount = info is { amount: > 0 } ? string.Create(CultureInfo.InvariantCulture, $"×{info.amount:N0}") : "";
        var sheet = new StoreSheet { Goods = Kit.Icon(icon, 160), GoodsName = Kit.Heading(nameKey) };
        var goods = Kit.Card(Surface.GoldCard,
            Kit.Showcase(sheet.Goods, 170),
            Row(sheet.GoodsName.Within(amount == "" ? 400 : 230), Kit.Heading().Says(amount).Tinted(Palette.Plum).Within(170)),
            Kit.Title().Says(product.PriceText).Golden());

        Node[] content = [goods.Sized(Size.Full), Kit.Text("store_no_charge").Within(Size.Full, 2), Row(sheet.Cancel, sheet.Buy)];
        return sheet.Showing(Kit.Window(Kit.Title("store_title"), content, Tone.Neutral));
    }

    /// <summary>The picture and the name by which the game shows a product elsewhere.</summary>
    static (string Icon, string NameKey) Describe(string id)
    {
        if (BundleArt.All.Find(bundle => bundle.ID == id) is { } bundle)
            return (bundle.s_tex_path, bundle.s_title);
        // A country is sold under its name and flag.
        if (id.StartsWith("theme_", StringComparison.Ordinal) && id != "theme_ALL")
        {
            var theme = id["theme_".Length..].Replace("_sale", "", StringComparison.Ordinal);
            return ($"flag_{theme}", ThemeController.NameKey(theme));
        }
        foreach (var (family, pictures, nameKey) in Packs)
        {
            if (id.StartsWith(family, StringComparison.Ordinal))
                return (pictures[Math.Clamp(PlaceInFamily(family, id), 0, pictures.Length - 1)], nameKey);
        }
        var (_, icon, otherKey) = Array.Find(Others, row => id.StartsWith(row.Prefix, StringComparison.Ordinal));
        return (icon, otherKey);
    }

    static int PlaceInFamily(string family, string id) =>
        ProductTable.All.Where(pack => pack.ID.StartsWith(family, StringComparison.Ordinal)).ToList().FindIndex(pack => pack.ID == id);

    protected override void Dismiss() => StandIns.Store.Cancel();

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Enter))
            StandIns.Store.Confirm();
        base.Update();
    }
}
