using System.Globalization;

namespace Landwright.Scenes;

/// <summary>The store's question: buy or cancel. It says that no money is charged.</summary>
sealed class StoreSheet : Sheet
{
    // The first row whose prefix a product's id has describes it. Packs show the shop's own picture of them.
    static readonly (string Prefix, string Icon, string NameKey)[] Goods =
    [
        ("coin", Icons.Gems3, "store_gems"),
        ("specialCoin", Icons.Gems4, "store_gems"),
        ("hearts", Icons.Heart, "store_hearts"),
        ("itemPack", "shop_tools_2", "store_power_ups"),
        ("continuePack", "shop_continues_1", "store_continues"),
        ("special_offer", "shop_starter", "starter_pack"),
        ("theme_ALL", Icons.Globe, "store_all_themes"),
        ("expand_board_5and6", Icons.Board6, "store_board"),
        ("expand_board_5", Icons.Board5, "store_board"),
        ("expand_board_6", Icons.Board6, "store_board"),
        ("", Icons.Crown, "store_perk"),
    ];

    public Button Buy { get; } = Acting(Kit.Button(Texts.Buy, width: Size.Half), StandIns.Store.Confirm);

    public Button Cancel { get; } = Acting(Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half), StandIns.Store.Cancel);

    protected override bool IsWanted => StandIns.Store.Offered != null;

    public static Node Build(StoreProduct product)
    {
        var info = PlatformSettings.currentPlatform.getInAppPurchaseInfo(product.Id);
        var (icon, nameKey) = Describe(info?.ID ?? "");
        var amount = info is { amount: > 0 } ? string.Create(CultureInfo.InvariantCulture, $"×{info.amount:N0}") : "";
        var goods = Kit.Card(Surface.GoldCard,
            Kit.Showcase(Kit.Icon(icon, 160), 170),
            Row(Kit.Heading(nameKey).Within(amount == "" ? 400 : 230), Kit.Heading().Says(amount).Tinted(Palette.Plum).Within(170)),
            Kit.Title().Says(product.PriceText).Golden());

        var sheet = new StoreSheet();
        Node[] content = [goods.Sized(Size.Full), Kit.Text("store_no_charge").Within(Size.Full, 2), Row(sheet.Cancel, sheet.Buy)];
        return sheet.Showing(Kit.Window(Kit.Title("store_title"), content, Tone.Neutral));
    }

    static (string Icon, string NameKey) Describe(string id)
    {
        // A bundle or perk keeps the name and poster that it has in the shop.
        if (Localization.Has($"perk_{id}"))
            return ($"shop_{id}", $"perk_{id}");
        // A country is sold under its name and flag.
        if (id.StartsWith("theme_", StringComparison.Ordinal) && id != "theme_ALL")
        {
            var theme = id["theme_".Length..].Replace("_sale", "", StringComparison.Ordinal);
            return ($"flag_{theme}", ThemeController.NameKey(theme));
        }
        var (_, icon, nameKey) = Array.Find(Goods, row => id.StartsWith(row.Prefix, StringComparison.Ordinal));
        return (icon, nameKey);
    }

    protected override void Dismiss() => StandIns.Store.Cancel();

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Enter))
            StandIns.Store.Confirm();
        base.Update();
    }
}
