namespace Landwright.World;

/// <summary>One world-map building's figures, and its two upgrades: a star for merges and gems, a level for gems.</summary>
public sealed partial class BuildingDetailDialog() : ViewComponent(UIView.Tarv_BuildingUpgrade)
{
    public required GenericMenuViewBtn closeBuildInfoBtn;
    public required GenericMenuViewBtn upgradeStarBtn;
    public required GenericMenuViewBtn upgradeLevelBtn;
    public required GenericMenuViewBtn tipBtn;

    /// <summary>Covers the screen while the tip shows, and closes it.</summary>
    public required GenericMenuViewBtn blackBg;

    /// <summary>Its flights out of the tapped building and back, whose far ends the building sets.</summary>
    public required TweenTransform tweenTransformOpen;
    public required TweenTransform tweenTransformClose;

    BuildingInfo _data = null!;
    bool tipShowing;

    bool IsStarOpen => _data.starLevel < CountryBuildDataBuilder.START_MAX;

    bool IsLevelOpen => _data.buildNormalLevel < CountryBuildDataBuilder.NORMAL_BUILDING_LEVEL_MAX;

    /// <summary>Called before the dialog is pushed, so that it opens out of the building.</summary>
    public void FlyBetween(Node building) => (tweenTransformOpen.from, tweenTransformClose.to) = (building, building);

    public void Init(BuildingInfo data)
    {
        _data = data;
        UpdateUI();
    }

    public void UpgradeStarLevel()
    {
        if (!IsStarOpen || _data.IsBuildLock)
            return;
        if (!_data.MergeEnough())
            OfferClassicGame();
        else if (TryPay(_data.upgradeStarGemsPrice, "Star", _data.starLevel))
            Upgrade(_data.UPStar, upgradeStarBtn, lbl_genNum, "upgradeStar");
    }

    public void UpgradeBuildLevel()
    {
        if (IsLevelOpen && !_data.IsBuildLock && TryPay(_data.upgradeLevelGemPrice, "Normal", _data.buildNormalLevel))
            Upgrade(_data.UPNormalLevel, upgradeLevelBtn, LevelShortensWait ? lbl_genTime : lbl_storeLimit, "upgradeLevel");
    }

    public void Btn_Close()
    {
        Flow.RemoveViewOnTop();
        Flow.comp_worldMap.RefreshUI();
    }

    public void OpenTipUI() => ShowTip(true);

    public void CloseTipUI() => ShowTip(false);

    /// <summary>A developer's tool: gives the shown building all the merges that its next star needs.</summary>
    public void Test_AddMerge()
    {
        if (!isShowing)
            return;
        _data.CurrentMergeTimes = _data.reqMergeTimes;
        UpdateUI();
    }

    protected override void addListeners()
    {
        base.addListeners();
        closeBuildInfoBtn.SetCallback(Btn_Close);
        upgradeStarBtn.SetCallback(UpgradeStarLevel);
        upgradeLevelBtn.SetCallback(UpgradeBuildLevel);
        tipBtn.SetCallback(OpenTipUI);
        blackBg.SetCallback(CloseTipUI);
        Keys.Set(KeyboardMatrix.Both(), upgradeStarBtn, upgradeLevelBtn, tipBtn, closeBuildInfoBtn);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        tipShowing = false;
        anim!.Reset("openTip");
    }

    // The tip lies over the buttons, so Enter closes it rather than pressing the one beneath that has the focus.
    protected override void WhileShown()
    {
        if (tipShowing && TakeEnter())
            CloseTipUI();
    }

    protected override void OnBackKey()
    {
        if (tipShowing)
            CloseTipUI();
        else
            Btn_Close();
    }

    void ShowTip(bool show) => anim!.Play("openTip", forward: tipShowing = show);

    bool TryPay(int price, string upgrade, int reached)
    {
        var player = PlayerData.Instance;
        if (player.i_coins < price)
        {
            Flow.NewNotEnoughGemPopup(price - player.i_coins);
            return false;
        }
        FlurryController.LogEvent($"world_map_upgrade_{_data.countryName}_{upgrade}", ($"{_data.buildIndex + 1}", $"{reached}"));
        player.i_coins -= price;
        return true;
    }

    // Redrawn before the trail lands, so that a quick second press sees the price that it will pay.
    void Upgrade(Action raise, Node button, Node figure, string animation)
    {
        raise();
        UpdateUI();
        AudioSet.playSFX("upgrade");
        Flow.DoUpgradeVFX(usp_building);
        Flow.DOBuildingUpgradeTrail(button, figure, figure, () => anim!.Play(animation));
    }

    void OfferClassicGame()
    {
        var theme = _data.countryName;
        var owned = PlayerData.Instance.IsThemeUnlocked(theme);
        Flow.NewPopup2(Localization.Get("world_map"), Localization.Get("4.0.3_need"),
            Localization.Get(owned ? "4.0.3_classicmode" : "4.0.3_unlockclassicmode"), () => LeaveFor(theme, owned), showcloseBtn: true);
    }

    static void LeaveFor(string theme, bool owned)
    {
        Flow.RemoveAllViews(UIView.Tarv_Popup_2);
        Flow.RemoveAllViews(UIView.Tarv_BuildingUpgrade);
        Flow.comp_worldMap.BackWithOutAnim(() =>
        {
            if (owned)
            {
                Flow.Theme_Change(theme, switchMapPure: false);
                return;
            }
            Flow.comp_theme.Init(theme);
            Flow.Push(UIView.Theme, hidePrevious: true);
        });
    }
}
