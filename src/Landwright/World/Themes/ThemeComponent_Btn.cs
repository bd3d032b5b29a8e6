/*
 * Shows one theme's state and carries out its buttons. Show sorts the theme into one of four cases
 * (selectable, for sale, taken or coming soon), stores it in s_theme and fills the matching
 * panels. The buying and upgrading callbacks are set once in OnCreate and read s_theme when
 * pressed, so they follow the latest Show. An owned theme also gets the upgrade panel, whose
 * reward info opens and closes through popReward and a timer.
 */
namespace Landwright.World;

/// <summary>What can be done with the theme in the middle of the carousel: wait for it, play and upgrade it, or buy it.</summary>
public sealed class ThemeComponent_Btn : Component
{
    const float RewardInfoSeconds = 5;

    public required Label lbl_theme;
    public required Label lbl_theme_desc;
    public required Node go_soon;
    public required Node go_bought;
    public required GenericMenuViewBtn btn_select;
    public required UITweenerAnimation anim;

    public required Node go_buy;
    public required GenericMenuViewBtn btn_iap;
    public required GenericMenuViewBtn btn_coin;
    public required GenericMenuViewBtn btn_ticket;
    public required Label lbl_iap;
    public required Label lbl_coin;
    public required Label lbl_ticket;
    public required SaleBadge go_sale;
    public required SaleBadge go_sale_coin;

    public required Node go_upgrade;
    public required Node go_max_level;
    public required GenericMenuViewBtn btn_UpgradeTheme;
    public required GenericMenuViewBtn btn_UpgradeThemeInfo;
    public required Label label_UpgradeThemeCountNeed;
    public required Label label_UPgradeThemeGem;
    public required ParticleEmitter ps_upgraded;

    /// <summary>Switches the upgrade's sparkles off once they have played.</summary>
    public required AutoRecycleVfx upgradeRecycle;

    /// <summary>
    /// The timer that closes the reward info, or null before its first opening.
    /// </summary>
    Steps? closingRewardInfo;
    /// <summary>
    /// Whether the reward info is open.
    /// </summary>
    bool popReward;

    public string s_theme { get; private set; } = ThemeController.DefaultTheme;

    static UIController Flow => UIController.Instance;

    public void Show(string theme, bool free)
    {
        s_theme = theme;
        var isPlayable = GameSettings.themes.Contains(theme);
        var isOwned = isPlayable && PlayerData.Instance.IsThemeUnlocked(theme);
        // Without a store product an unowned theme is not for sale and shows as coming soon, until
        // a later Show finds the product.
        var isForSale = isPlayable && !isOwned && !free && ThemePrices.Of(theme).Product != null;
        // In the free pick an owned theme is marked as taken. If all are owned nothing would be
        // left to pick, so then they stay selectable.
        var isTaken = free && isOwned && !ThemeController.Instance.IsUnlockAllTheme();
        var canSelect = isPlayable && (free || isOwned) && !isTaken;

        lbl_theme.Text = Localization.Get(ThemeController.NameKey(theme));
        lbl_theme_desc.Text = isPlayable ? Localization.Get(ThemeController.NameKey(theme) + "_desc") : "";
        go_soon.SetActive(!canSelect && !isForSale && !isTaken);
        go_bought.SetActive(isTaken);
        go_buy.SetActive(isForSale);
        btn_select.Node.SetActive(canSelect);
        // Set anew each time, because the action depends on the mode as well as on the theme.
        btn_select.SetCallback(free ? () => Flow.Theme_UnlockFree(theme) : () => Flow.Theme_Change(theme, switchMapPure: false));
        go_upgrade.SetActive(isOwned && !free);
        // A new theme starts with the info closed; a timer left from the one before finds this
        // false and does nothing.
        popReward = false;
        anim.Reset("showMergeDesc", false);
        if (isForSale)
            ShowPrices(ThemePrices.Of(theme));
        // The call inside the report also fills the upgrade panel, so it has to stay even if the
        // report goes.
        if (isOwned)
            VantlogController.Instance.ReportPreviewTheme(theme, UpdateUpgradeTheme());
    }

    protected override void OnCreate()
    {
        btn_iap.SetCallback(() => Flow.Theme_Buy_IAP(s_theme));
        btn_coin.SetCallback(() => Flow.Theme_Buy_Coin(s_theme));
        btn_ticket.SetCallback(() => Flow.Theme_Buy_Ticket(s_theme));
        btn_UpgradeTheme.SetCallback(UpgradeTheme);
        btn_UpgradeThemeInfo.SetCallback(ShowUpgradeRewardInfo);
    }

    void ShowPrices(ThemePrices prices)
    {
        // Product is not null here, since Show calls this only for a theme that is for sale.
        lbl_iap.Text = prices.Product!.PriceText;
        // This format groups thousands, as in 12,500, and gives an empty text for 0.
        lbl_coin.Text = $"{prices.Gems:#,#}";
        lbl_ticket.Text = $"{prices.Tickets:#,#}";
        go_sale.Show(prices.StoreSale);
        go_sale_coin.Show(prices.GemSale);
    }

    /// <summary>Gives the theme's level.</summary>
    int UpdateUpgradeTheme()
    {
        var themes = ThemeController.Instance;
        var level = PlayerData.Instance.RetrieveThemeProperties(s_theme).level;
        var entry = themes.ThemeData(level);
        // A level without a row in the table counts as the top too, which leaves the cost empty
        // and the gems at "+0".
        var isAtTop = level >= themes.MaxThemeUpgradeLevel || entry == null;
        label_UpgradeThemeCountNeed.Text = $"{entry?.CostNeed}";
        label_UPgradeThemeGem.Text = $"+{entry?.Reward ?? 0}";
        // Until an upgrade brings extra gems, there are none to show or explain.
        btn_UpgradeThemeInfo.Node.SetActive(entry?.Reward > 0 || isAtTop);
        go_max_level.SetActive(isAtTop);
        btn_UpgradeTheme.Node.SetActive(!isAtTop);
        return level;
    }

    /// <summary>
    /// The callback's argument can be ignored, as ThemeController calls back only after a paid
    /// upgrade.
    /// </summary>
    void UpgradeTheme() => ThemeController.Instance.UpgradeTheme(s_theme, _ =>
    {
        UpdateUpgradeTheme();
        // The node has to be on before the particles play, because Recycle switched it off after
        // the last upgrade.
        upgradeRecycle.Node.SetActive(true);
        ps_upgraded.Play();
        upgradeRecycle.Recycle();
        AudioSet.playSFX("upgrade");
        Flow.comp_sharedTopBar.RefreshTopUIData();
    });

    /// <summary>
    /// Toggles the info, for the button and the timer alike. The old timer is stopped first: opened
    /// at 0 seconds, closed at 2 and opened again at 4, the info would otherwise close at 5 instead
    /// of 9.
    /// </summary>
    void ShowUpgradeRewardInfo()
    {
        closingRewardInfo?.Stop();
        popReward = !popReward;
        anim.Play("showMergeDesc", popReward, true);
        if (popReward)
            closingRewardInfo = StartSteps(CloseRewardInfoLater());
    }

    IEnumerable<Wait> CloseRewardInfoLater()
    {
        yield return Wait.Seconds(RewardInfoSeconds);
        if (popReward)
            ShowUpgradeRewardInfo();
    }
}
