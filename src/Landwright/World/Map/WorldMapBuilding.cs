/*
 * Keeps one building's widget in step with its BuildingInfo. Init sets the pictures and the
 * unlocking text and chooses the locked or unlocked look; from then on Update redraws from the
 * data while the unlocked look is on, and moves the bar towards the stock. Redraw compares with
 * the figures last shown, and a risen stock sets off the gift effect. A newly unlocked building
 * keeps its locked look until the camera has arrived and PlayUnlockBuildingTween swaps the two.
 */
namespace Landwright.World;

/// <summary>One building on a country's map: what unlocks it or, once it is unlocked, its stars and its filling store.</summary>
public sealed class WorldMapBuilding : Component
{
    const float FillSeconds = 0.7f;
    const float UnlockDelay = 0.5f;

    public required Node go_locked;
    public required Node go_unlocked;
    public required Sprite spr_building;
    public required Sprite spr_outline;
    public required Label lbl_stage;
    public required Label lbl_time;
    public required Label lbl_progress;
    public required Node[] gos_stars;
    public required Sprite sp_rewardIcon;

    /// <summary>A dial round the gift, which fills as the next one nears.</summary>
    public required PictureWidget sp_iconProgress;
    public required PictureWidget sp_barProgress;
    public required UpgradeBadge upgradeBadge;
    public required GenericMenuViewBtn btn_building;
    public required UITweenerAnimation anim;

    BuildingInfo? _data;
    (int Stock, int Limit, int Seconds) shown;

    static UIController Flow => UIController.Instance;

    public void Init(BuildingInfo data)
    {
        _data = data;
        var built = !data.IsBuildLock && !data.CanPlayTweenBuilding();
        go_unlocked.SetActive(built);
        go_locked.SetActive(!built);
        spr_building.SpriteName = spr_outline.SpriteName = Gifts.PictureOf(data);
        sp_rewardIcon.SpriteName = Gifts.IconOf(Gifts.KindOf(data.giftType));
        // A building with no stage gets int.MaxValue, which is above LevelMaxCount and so reads as
        // coming soon.
        var stage = CountryBuildDataBuilder.stageBuildLvMap[data.countryName, data.buildIndex] ?? int.MaxValue;
        lbl_stage.Text = stage > GameController.LevelMaxCount
            ? Localization.Get("comingSoon")
            : Localization.Format("world_unlock_stage", stage);
        // Differs from any real figures, so Redraw fills in every label, yet its stock is so high
        // that the first drawing is not taken for a new gift.
        shown = (int.MaxValue, 0, 0);
        Redraw(data);
    }

    protected override void OnCreate()
    {
        GeoCamController.afterFoucusOver += PlayUnlockBuildingTween;
        btn_building.SetCallback(OpenDetails);
    }

    protected override void OnDestroy() => GeoCamController.afterFoucusOver -= PlayUnlockBuildingTween;

    // Each arrival at the country fills the bar afresh.
    protected override void OnEnable() => sp_barProgress.FillAmount = 0;

    protected override void Update()
    {
        if (_data == null || !go_unlocked.ActiveSelf)
            return;
        Redraw(_data);
        if (WorldMapPanel.geoTweening)
            return;
        // The bar moves by at most Delta / 0.7 a frame, so a full sweep takes 0.7 seconds: a frame
        // of 0.07 seconds adds up to 0.1.
        var step = Clock.Delta / FillSeconds;
        sp_barProgress.FillAmount += Math.Clamp((float)shown.Stock / shown.Limit - sp_barProgress.FillAmount, -step, step);
    }

    void Redraw(BuildingInfo data)
    {
        for (var i = 0; i < gos_stars.Length; i++)
            gos_stars[i].SetActive(i < data.starLevel);
        upgradeBadge.Show(data);

        var now = (Stock: data.CurrentCollectNum(), Limit: data.storeLimit, Seconds: data.CurrentCollectTimeRemain());
        // Stars and badge are redrawn regardless, but the labels and the dial only when one of
        // these three figures has changed.
        if (now == shown)
            return;
        if (now.Stock > shown.Stock && UIController.Exists)
            ShowNewGift(data);
        shown = now;
        lbl_progress.Text = $"{Grouping.Grouped(now.Stock)}/{Grouping.Grouped(now.Limit)}";
        lbl_time.Text = Gifts.TimeStr(now.Seconds);
        // With 30 seconds left of 120, the dial stands at 0.75.
        sp_iconProgress.FillAmount = 1 - now.Seconds / (float)data.generateTime;
    }

    void ShowNewGift(BuildingInfo data)
    {
        if (TimeController.Instance.b_isAvailable && Flow.comp_worldMap is { IsInTopView: true, yieldOpening: false })
            Flow.DoCanCollectTrail(lbl_time, sp_rewardIcon, () => anim.Play("gift"));
        Flow.comp_worldMap.RefreshCollectColor();
        if (data.IsFullToCollect())
            PlayerData.SaveAndWrite();
    }

    void PlayUnlockBuildingTween()
    {
        // The event reaches every widget, so those of countries not shown, and buildings still
        // locked or already revealed, drop out here.
        if (!Node.ActiveInTree || _data is not { IsBuildLock: false } || !_data.CanPlayTweenBuilding())
            return;
        _data.SetTweenedBuilding();
        new Timeline()
            .Wait(UnlockDelay)
            .Then(SeqTweenUtil.DOPlayTweenAnimation(anim, "TweenBuild"))
            .Call(() =>
            {
                go_locked.SetActive(false);
                // Switching this node on also lets Update past its guard, so the bar starts to
                // fill only now.
                go_unlocked.SetActive(true);
                AudioSet.playSFX("upgrade");
                anim.Play("UnLockBuild");
            });
    }

    void OpenDetails()
    {
        if (_data == null || WorldMapPanel.geoTweening)
            return;
        Flow.comp_worldDetail.FlyBetween(btn_building);
        Flow.Push(UIView.Tarv_BuildingUpgrade);
        Flow.comp_worldDetail.Init(_data);
    }
}
