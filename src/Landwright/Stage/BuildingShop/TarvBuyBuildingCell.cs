namespace Landwright.Stage;

/// <summary>One building of the shop, with its price, the mark of an advertisement, or a lock.</summary>
public sealed class TarvBuyBuildingCell : Component
{
    static readonly Color Unreached = Palette.Dusk.WithAlpha(0.3f);

    public required GenericMenuViewBtn btn_Click;
    public required Sprite spr_bg;
    public required string str_canBuy;
    public required string str_canNotBuy;
    public required BuildingPortrait tv_building;
    public required Label lbl_buildlevel;
    public required Label lbl_buycost;
    public required Node go_buy;
    public required Node go_ad;
    public required Node go_lock;

    public void Init(BuildShopCellData data, bool canShowAD)
    {
        var (canBuy, isForAd) = (data.CanBuy(), data.isAd && canShowAD);
        lbl_buildlevel.Text = $"Lv.{data.level}";
        // Every cell writes its price, an advertisement's too: when no advertisement can be shown it is bought with gems
        // and charged, and a player must see what a purchase costs before making it.
        lbl_buycost.Text = $"x{Grouping.Grouped(data.CurPrice())}";
        go_ad.SetActive(canBuy && isForAd);
        go_buy.SetActive(canBuy && !isForAd);
        go_lock.SetActive(!canBuy);
        spr_bg.SpriteName = canBuy ? str_canBuy : str_canNotBuy;
        tv_building.Show(ThemeController.Instance.s_theme, data.level);
        tv_building.Tint = canBuy ? Color.White : Unreached;
        btn_Click.s_sfx = canBuy ? null : "move_blocked";
        btn_Click.SetCallback(() => OnClickCell(data, canShowAD));
    }

    static void OnClickCell(BuildShopCellData data, bool canShowAD)
    {
        // Refused here, so that nobody watches an advertisement for a building that has nowhere to stand.
        if (data.CanBuy() && !GameController.Instance.gc_power.b_canPutBuild())
            UIController.Instance.NewPopup(Localization.Get("building_shop_full"));
        else
            data.OnBuy(canShowAD);
    }
}
