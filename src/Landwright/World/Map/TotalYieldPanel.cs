/*
 * Runs the collection dialog from its opening to the payment. Init takes the ready buildings,
 * lists one line per kind of gift and asks the map panel to open the dialog; Close or WatchAds
 * then leads to Reward, at rate 1 or 2. Reward pays and empties the stores at once, and the trails
 * and hops that follow are only for show. isRewarding lets one choice through per opening, and the
 * map panel is told to close after a delay.
 */
using static Landwright.Core.VantlogCommonKey;

namespace Landwright.World;

/// <summary>Lists what a country's buildings have in store, and pays it once or, for an advertisement, twice.</summary>
public sealed class TotalYieldPanel : Component
{
    const float DoublingSeconds = 1;
    const float SecondsToClose = 1.1f;

    public required GenericMenuViewBtn adBtn;
    public required GenericMenuViewBtn closeBtn;
    public required Sprite spr_bg_Ad;
    public required Grid leftGrid;
    public required Template<MapRewardItem> lineTemplate;

    /// <summary>Where power-ups fly, which have no counter on the map.</summary>
    public required Node powerUpTarget;

    List<BuildingInfo> localBuildingInfoLi = [];
    readonly Dictionary<WorldMapReward, MapRewardItem> lines = [];

    /// <summary>From the player's choice until the dialog has closed, when no second choice is taken.</summary>
    bool isRewarding;

    static UIController Flow => UIController.Instance;

    static VantlogController Reporter => VantlogController.Instance;

    static bool HasAd => AdsController.Instance.CanShowIncentivizedAd();

    public void Init(List<BuildingInfo> buildInfoLi)
    {
        (localBuildingInfoLi, isRewarding) = (buildInfoLi, false);
        ListGifts();
        ChangeAdBtnColor();
        Flow.comp_worldMap.OpenYield();
        Reporter.ReportWorldMapCollectShow(HasAd ? _COLLECT_SHOW_FILLAD : _COLLECT_SHOW_NOAD);
        if (!HasAd)
            return;
        VantlogController._CurtRewardAdsScene = _ADS_SCENE_WORLDMAP_COLLECT;
        Reporter.ReportAdsReward(_ADS_STATE_LOADED);
    }

    public void Close()
    {
        if (isRewarding)
            return;
        // Stays set until the next Init, so the back key or a second press during the closing
        // delay cannot pay twice.
        isRewarding = true;
        Reporter.ReportWorldMapCollectClick(_COLLECT_CLICK_CLOSE);
        Reward(rate: 1);
    }

    public void WatchAds()
    {
        if (isRewarding || !HasAd)
            return;
        isRewarding = true;
        Reporter.ReportWorldMapCollectClick(_COLLECT_CLICK_CLICKAD);
        // Either outcome pays: the first callback doubles the gifts and the second pays them once.
        // With isRewarding already set, Close does nothing in the meantime.
        AdsController.Instance.ShowIncentivizedAd(() =>
        {
            FlurryController.Report_Click_Ads_success();
            Utils.Callback(() => Reward(rate: 2));
        }, () => Utils.Callback(() => Reward(rate: 1)));
        FlurryController.Report_Click_Ads();
        FlurryController.Report_Click_Ads_WorldMap();
    }

    protected override void OnCreate()
    {
        adBtn.SetCallback(WatchAds);
        closeBtn.SetCallback(Close);
        AdMediationController.OnIncentivizedAdLoaded += ChangeAdBtnColor;
    }

    protected override void OnDestroy() => AdMediationController.OnIncentivizedAdLoaded -= ChangeAdBtnColor;

    /// <summary>
    /// Tickets come first, diamonds second and every other kind last; ReportCollection also relies
    /// on 2 to tell items apart.
    /// </summary>
    static int RankOf(WorldMapReward kind) => kind == WorldMapReward.Ticket ? 0 : kind == WorldMapReward.Diamond ? 1 : 2;

    void ChangeAdBtnColor() => spr_bg_Ad.SpriteName = (HasAd ? Tone.Go : Tone.Off).Face;

    /// <summary>
    /// Adds up the stores by kind, leaving out gifts without a kind and buildings that are not
    /// ready. Diamond stores of 3 and 5 and a ticket store of 2 give ticket 2, then diamond 8.
    /// </summary>
    List<MapReward> Stock() =>
    [
        .. from building in localBuildingInfoLi
           let kind = Gifts.KindOf(building.giftType)
           where kind != null && building.CanCollect()
           group building.CurrentCollectNum() by kind!.Value into gift
           orderby RankOf(gift.Key)
           select new MapReward(gift.Key, gift.Sum()),
    ];

    void ListGifts()
    {
        foreach (var line in lines.Values)
            line.Node.Destroy();
        lines.Clear();
        foreach (var (kind, amount) in Stock())
            (lines[kind] = lineTemplate.Instantiate(leftGrid.Node)).ConfigRewardItem(amount, Gifts.IconOf(kind));
        leftGrid.Reposition();
    }

    // The stock is read again, since collecting empties the stores of whatever has come in while the dialog stood open.
    void Reward(int rate)
    {
        // Read into a finished list before CollectLogicOnly, so that the amounts shown below
        // outlast the emptying of the stores.
        var stock = Stock();
        stock.ForEach(gift => Gifts.Pay(gift.rewardType, gift.rewardNum * rate));
        localBuildingInfoLi.ForEach(static building => building.CollectLogicOnly());
        ReportCollection(rate);
        Flow.comp_game.UpdatePower();
        Flow.comp_worldMap.RefreshUI();

        foreach (var (kind, amount) in stock)
        {
            // A kind without a line has been paid already and is just not animated.
            if (lines.TryGetValue(kind, out var line))
                ShowPayment(line, kind, amount * rate, doubled: rate > 1);
        }
        // The dialog closes 1.1 seconds after a single payment and 2.1 after a doubled one, which
        // leaves time for the doubling effect.
        Tween.Later(SecondsToClose + (rate > 1 ? DoublingSeconds : 0), Flow.comp_worldMap.CloseYield);
    }

    /// <summary>
    /// A doubled gift first plays its effect from the ad button and hands Deliver over as the
    /// callback; a single one is delivered at once.
    /// </summary>
    void ShowPayment(MapRewardItem line, WorldMapReward kind, int paid, bool doubled)
    {
        var (source, icon) = (adBtn.Node, line.sprite_reward.Node);
        if (!doubled)
            Deliver();
        else if (kind == WorldMapReward.Diamond)
            Flow.DoDoubleCollectDiamondVFX(source.Position, icon.Position, Deliver);
        else if (kind == WorldMapReward.Ticket)
            Flow.DoDoubleCollectTicketVFX(source.Position, icon.Position, Deliver);
        else
            Flow.DoDoublePropTicketVFX(source, icon, Deliver);

        void Deliver()
        {
            line.DoJumpAnim(paid);
            if (kind == WorldMapReward.Diamond)
                Flow.DOGemTrailNew(icon.Position);
            else if (kind == WorldMapReward.Ticket)
                Flow.DoTopTicketTrail(icon);
            else
                Flow.DoPropTrail(icon, powerUpTarget, null, Gifts.PowerUpOf(kind));
        }
    }

    void ReportCollection(int rate)
    {
        FlurryController.LogEvent("world_map", ("collect", rate > 1 ? "ads" : "skipped"));
        if (rate == 1)
            return;
        // Goes by the lines listed, and names gems only when nothing else is there: tickets
        // together with diamonds count as "tickets".
        var haul = (Items: lines.Keys.Any(kind => RankOf(kind) == 2), Tickets: lines.ContainsKey(WorldMapReward.Ticket)) switch
        {
            (true, true) => "items and tickets",
            (true, false) => "items",
            (false, true) => "tickets",
            _ => "gem onlys",
        };
        FlurryController.LogEvent("world_map", ("ads_collect", haul));
    }
}
