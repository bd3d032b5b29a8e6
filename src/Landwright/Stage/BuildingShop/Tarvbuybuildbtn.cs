namespace Landwright.Stage;

/// <summary>Marks the HUD's building-shop button while a building can be had for an advertisement.</summary>
public sealed class Tarvbuybuildbtn : Component
{
    const int FramesBetweenChecks = 30;

    /// <summary>The small mark on the button's corner.</summary>
    public required Sprite sp_get;
    public required string name_get_ad;
    public required string name_get_buy;

    bool? lastCanAD;

    /// <summary>The player came into the shop while a finger pointed at it.</summary>
    public static bool ENTER_WITH_SUGGESTION { get; set; } = true;

    /// <summary>The button's variant, as reports name it.</summary>
    public static string IconCode => canAD ? "1" : "2";

    static bool canAD => TarvShopBuildingController.Instance?.HaveADCell() == true;

    protected override void OnEnable() => RefreshIcon();

    protected override void Update()
    {
        if (Clock.FrameCount % FramesBetweenChecks == 0)
            RefreshIcon();
    }

    void RefreshIcon()
    {
        var hasAd = canAD;
        if (hasAd == lastCanAD)
            return;
        sp_get.SpriteName = hasAd ? name_get_ad : name_get_buy;
        if (hasAd)
            FlurryController.LogEvent("sp_buildingShop_ads_btn_show");
        if (lastCanAD != null)
            VantlogController.Instance.ReportShopIconShow("2", IconCode);
        lastCanAD = hasAd;
    }
}
