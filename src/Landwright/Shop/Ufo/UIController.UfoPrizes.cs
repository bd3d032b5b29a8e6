/*
 * Pays out what the UFO gives, either gems from a popup or the prize of a wheel. In the popup,
 * GrantUfoGems adds and saves the gems before the view closes and the trail flies, so the
 * animation carries no state. UFOWheel_Finish sorts a wheel's prize into gems, minutes of doubled
 * gems or a power-up, and for a power-up the player chooses between the actions that the panel
 * offers.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    const int MostPowerUpsHeld = 99;

    public void NewUFOGemADPopup(int _gem)
    {
        var ads = AdsController.Instance;
        // Without an advertisement, _gem is dropped and the player gets the smaller popup flow
        // with the configured i_ufoGemReward_noAds.
        if (!ads.CanShowIncentivizedAd())
        {
            AnalyticsController.LogEvent(ads.IsLoadingIncentivizedAd() ? "ufo_dl_ads" : "ufo_no_ads");
            NewUFOGemPopup(GameSettings.Instance.i_ufoGemReward_noAds);
            return;
        }
        AnalyticsController.LogEvent($"ufo_{_gem}_show");
        comp_ufo_gem.Init(Localization.Get("time_bonus"), _gem, RemoveViewOnTop, () => WatchForUfoGems(_gem), activeAD: true);
        PushOverPopups(UIView.UFO_Gem);
    }

    public void NewUFOGemPopup(int _gem)
    {
        AnalyticsController.LogEvent($"ufo_{_gem}_show");
        comp_ufo_gem.Init(Localization.Get("time_bonus"), _gem, Localization.Get("cool"), () =>
        {
            GrantUfoGems(_gem);
            CloseUfoGemPopup();
        });
        PushOverPopups(UIView.UFO_Gem);
    }

    void WatchForUfoGems(int gems)
    {
        // A second press would ask for another advertisement and pay twice. The next Init sets the
        // timer back to 0.
        if (comp_ufo_gem.f_invalidateTimer > 0)
            return;
        comp_ufo_gem.f_invalidateTimer = 1;
        AnalyticsController.LogEvent($"ufo_{gems}_click");
        AdsController.Instance.ShowIncentivizedAd(() =>
        {
            AnalyticsController.LogEvent($"ufo_{gems}_get");
            GrantUfoGems(gems);
            // The popup stays for another 0.3 seconds, and during that time its two buttons must
            // not act on gems already paid.
            comp_ufo_gem.EnableBtns(false);
            HaltGemUpdate();
            Tween.Later(0.3f, CloseUfoGemPopup);
        });
    }

    void CloseUfoGemPopup() => PopThen(() => DOGemTrail(comp_ufo_gem.lbl_coins.Node.Position));

    static void GrantUfoGems(int gems)
    {
        PlayerData.Instance.i_coins += gems;
        PlayerData.SaveAndWrite();
    }

    void UFOWheel_Finish(UFOReward reward, bool isAD, bool tutorial)
    {
        // An advertisement's Swap is reported as sp_ufo_ads_swap. Tutorial spins are left out of
        // these events.
        if (!tutorial)
            AnalyticsController.LogEvent((isAD ? "sp_ufo_ads_" : "sp_ufo_nor_") + reward.ToString().ToLowerInvariant());
        if (GameUtils.GemsOf(reward) is { } gems)
            PayWheelGems(gems);
        else if (GameUtils.DoubleGemMinutesOf(reward) is { } minutes)
            PopThen(() => DoubleGemsUntil(TimeController.Now + minutes * 60));
        else
            AskAboutPowerUp(reward);
    }

    void PayWheelGems(int gems)
    {
        GrantUfoGems(gems);
        // One duration serves twice: it holds back the game's own gem display and delays the
        // closing, so the wheel stays until the trail has flown.
        var flight = comp_game.f_nonGemAutoUpdateInterval = trail_gem.Duration();
        DOGemTrailNew(comp_wheel.wheel.tex_base_reward.Node.Position);
        Tween.Later(flight, () => RemoveAllViews(UIView.Wheel));
    }

    /// <summary>Periods do not add up, and a longer one is not cut short.</summary>
    void DoubleGemsUntil(double end)
    {
        // With 12 minutes left, winning 10 changes nothing; with 4 left, the end moves to 10
        // minutes from now.
        if (end <= PlayerData.Instance.d_doubleCoin)
            return;
        PlayerData.Instance.d_doubleCoin = end;
        viewController.OnTweenCompletion(() => comp_game.UpdateDCoin());
        PlayerData.SaveAndWrite();
    }

    void AskAboutPowerUp(UFOReward reward)
    {
        // A negative count or one of 99 and above rules out keeping the item, so the panel offers
        // only use or closing. At 98 it can still be kept, which makes 99.
        var owned = PlayerData.Instance.GetPropItem(reward, -1);
        if (owned is < 0 or >= MostPowerUpsHeld)
            comp_wheel.ShowAskPanel(UseNow, RemoveViewOnTop, owned);
        else if (Game.IsLevelMode && comp_game.IsToolBan(reward))
            comp_wheel.ShowStageStorePanel(Keep);
        else
            comp_wheel.ShowStorePanel(UseNow, Keep);

        // The power-up acts on the board, so it waits until the wheel has been removed and the
        // view's tween has ended.
        void UseNow() => PopThen(() => viewController.OnTweenCompletion(() => comp_game.UsePowerForFree(reward, true)));

        void Keep()
        {
            PlayerData.Instance.SetPropItem(reward, owned + 1);
            RemoveViewOnTop();
            AudioSet.playSFX("achievement_claim");
            DoPropTrail(comp_wheel.wheel.tex_base_reward, comp_game.ButtonOf(reward), comp_game.UpdatePower, reward);
        }
    }
}
