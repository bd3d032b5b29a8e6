/*
 * Runs the paid and advertisement-backed steps of the battle menus: levelling and unlocking
 * characters, unlocking skins and refilling energy. A paid step first checks that it still
 * applies, then hands Pay its price with two continuations, one that asks m_cs and one that
 * follows a store purchase; steps earned with an ad go through AdsController and then m_cs. The
 * Connecting view covers the screen meanwhile, and the success paths take it down and tell
 * comp_char or comp_skin what changed. The Grant methods write to the local record only in a dry
 * run.
 */
namespace Landwright.Mp;

// Characters, skins and energy. Each paid step asks the server first and pays only once it has agreed; without a
// server (a dry run) the step also grants what was bought to the local record, whatever it was paid with.
public sealed partial class UIController_MP
{
    bool DryRun => m_cs.b_dryRun;

    public void Char_LvlUp(string cID)
    {
        // The pattern fails for a character with no record as well as for a locked one, so both
        // are refused here.
        if (Player.GetCharData(cID) is not { b_locked: false } character)
        {
            Log.Error("Char Locked");
            return;
        }
        if (character.i_lvl >= GameSettings.Instance.GetCharMaxLvl(cID))
        {
            Log.Error("Char max level");
            return;
        }
        // Worked out once from the present level and kept by the callbacks, so the amount taken is
        // the one checked, even after GrantLevel has changed the level.
        var price = PriceController.Instance.GetCharLvlUpPrice(cID, character.i_lvl);
        Pay(price, () => m_cs.UnlockCharLv(cID, () =>
        {
            GrantLevel(cID);
            GameUtils.MakePurchase(price, null);
            LeveledUp(cID);
        }, Popup_Error), () =>
        {
            GrantLevel(cID);
            LeveledUp(cID);
        });
    }

    public void Char_Unlock(string cID)
    {
        if (!CanUnlock(cID))
            return;
        var price = UnlockPrice(cID);
        // The second callback runs after a completed store purchase, so it neither asks BuyChar
        // nor calls MakePurchase again.
        Pay(price, () => m_cs.BuyChar(cID, () =>
        {
            Flow.RemoveAllViews(UIView.Connecting);
            PlayerDataController.Instance.ReSetPlayerDataLanguage();
            GrantChar(cID);
            GameUtils.MakePurchase(price, null);
            ChooseChar(cID);
            AnalyticsController.LogEvent($"mp_buy_char_{cID}");
            comp_char.CharUnlocked();
        }, Popup_Error), () =>
        {
            Flow.RemoveAllViews(UIView.Connecting);
            GrantChar(cID);
            ChooseChar(cID);
            comp_char.CharUnlocked();
            AnalyticsController.LogEvent($"_IAP_char_{cID}");
            AnalyticsController.LogEvent("mp_iap_char_by_self");
        });
    }

    /// <summary>Unlocks the character shown on the skin screen; a price in coins is taken only once the server has agreed.</summary>
    public void Skin_UnlockChar(string cID)
    {
        if (!CanUnlock(cID))
            return;
        var price = UnlockPrice(cID);
        Pay(price, () => m_cs.BuyChar(cID, () =>
        {
            Flow.RemoveAllViews(UIView.Connecting);
            GrantChar(cID);
            GameUtils.MakePurchase(price, null);
            AnalyticsController.LogEvent($"mp_buy_char_{cID}");
            comp_skin.UnlockedChar();
        }, Popup_Error), () =>
        {
            Flow.RemoveAllViews(UIView.Connecting);
            GrantChar(cID);
            comp_skin.UnlockedChar();
            AnalyticsController.LogEvent($"_IAP_char_{cID}");
            AnalyticsController.LogEvent("mp_iap_char_popup");
        });
    }

    public void Skin_Buy(string sID, bool popup)
    {
        // Copied because the callbacks run later: a selection changed in the meantime must not
        // move the purchase to another character.
        var cID = s_lastSelectedChar;
        if (!Player.IsCharSkinLocked(cID, sID))
        {
            Log.Error("Already unlocked skin");
            return;
        }
        if (GameUtils.IsCharLocked(cID))
            return;
        var price = PriceController.Instance.GetCharSkinPrice(cID, sID);
        Pay(price, () => m_cs.BuySkin(sID, () =>
        {
            Flow.RemoveAllViews(UIView.Connecting);
            GrantSkin(cID, sID);
            GameUtils.MakePurchase(price, null);
            // Follows the grant, so that in a dry run the skin is already owned when it is chosen.
            ChooseSkin(sID);
            comp_skin.UnlockedSkin(cID, sID);
        }, Popup_Error), () =>
        {
            AnalyticsController.LogEvent($"mp_buy_skin_{sID}");
            AnalyticsController.LogEvent(popup ? "mp_buy_skin_popup" : "mp_buy_skin_by_self");
            Flow.RemoveAllViews(UIView.Connecting);
            GrantSkin(cID, sID);
            ChooseSkin(sID);
            comp_skin.UnlockedSkin(cID, sID);
        });
    }

    public void Skin_AD(string sID, bool popup)
    {
        var cID = s_lastSelectedChar;
        if (!Player.IsCharSkinLocked(cID, sID))
        {
            Log.Error("Already unlocked skin");
            return;
        }
        var price = PriceController.Instance.GetCharSkinPrice(cID, sID);
        if (price.type != PriceType.AD)
        {
            Log.Error("Skin is not unlocked by ads");
            return;
        }
        // Enough ads may have been counted while the skin stayed locked; then the claim goes to
        // the server without another ad. With 3 of 3 counted no ad is shown, with 2 of 3 one is.
        if (Player.GetCurrentAdCount(price.s_adKey ?? "") >= price.i_adCount)
        {
            Log.Warning("Skin already unlocked by ad");
            CountSkinAd(cID, sID, price, popup);
            return;
        }
        if (!AdsController.Instance.CanShowIncentivizedAd())
        {
            Log.Error("Ads not available");
            return;
        }
        AdsController.Instance.ShowIncentivizedAd(() => CountSkinAd(cID, sID, price, popup));
    }

    public void Char_RefillEnergy(string cID) => RefillEnergy(cID, fromCharScreen: true);

    public void Skin_RefillEnergy(string cID) => RefillEnergy(cID, fromCharScreen: false);

    public void Char_GoToAppStore(string cID) => OpenStorePage();

    public void Skin_GoToAppStore() => OpenStorePage();

    static void OpenStorePage()
    {
        if (ResourceController.GetGameStoreURL() is { Length: > 0 } url)
            App.OpenLink(url);
    }

    void CountSkinAd(string cID, string sID, PriceData price, bool popup)
    {
        AnalyticsController.LogEvent("_ads_get_skin");
        AnalyticsController.LogEvent(popup ? "mp_watch_ads_skin_popup" : "mp_watch_ads_skin_self");
        Flow.Push(UIView.Connecting);
        m_cs.WatchAdFor(sID, () =>
        {
            // The clamp keeps a claim made at the full count from exceeding it: 2 of 3 becomes 3,
            // and 3 of 3 stays 3.
            if (DryRun)
                Player.UpdateAdCount(price.s_adKey ?? "", Math.Clamp(Player.GetCurrentAdCount(price.s_adKey ?? "") + 1, 0, price.i_adCount));
            // The skin opens when the count is full or when the record already shows it unlocked,
            // so an unlock that reached the record by another way counts too.
            if (Player.GetCurrentAdCount(price.s_adKey ?? "") < price.i_adCount && Player.IsCharSkinLocked(cID, sID))
            {
                comp_skin.WatchedAd();
            }
            else
            {
                if (DryRun)
                    Player.UnlockCharSkin(cID, sID);
                ChooseSkin(sID);
                comp_skin.UnlockedSkin(cID, sID);
                AnalyticsController.LogEvent($"mp_watch_ads_skin_{sID}");
            }
            Flow.RemoveAllViews(UIView.Connecting);
            // One write at the end keeps both the new count and a possible unlock.
            if (DryRun)
                PlayerData.SaveAndWrite();
        }, Popup_Error);
    }

    /// <summary>
    /// Refuses before the ad when the energy is full or no ad is ready, and refills only in the
    /// server's success. fromCharScreen picks which screen is refreshed and which event is logged.
    /// </summary>
    void RefillEnergy(string cID, bool fromCharScreen)
    {
        if (Player.GetCharData(cID) is not { } character)
            return;
        if (character.i_energyLeft >= GameSettings.Instance.GetMaxCharEnergy())
        {
            Log.Error("Already full energy");
            return;
        }
        if (!AdsController.Instance.CanShowIncentivizedAd())
        {
            Log.Error("Ads not available");
            return;
        }
        AdsController.Instance.ShowIncentivizedAd(() =>
        {
            Flow.Push(UIView.Connecting);
            AnalyticsController.LogEvent("_ads_refill_energy");
            AnalyticsController.LogEvent(fromCharScreen ? "mp_refill_char_page" : "mp_refill_skin page");
            m_cs.RefillEnergy(cID, () =>
            {
                if (fromCharScreen)
                    PlayerDataController.Instance.ReSetPlayerDataLanguage();
                if (DryRun)
                {
                    Player.FullyRefillCharEnergy(cID);
                    PlayerData.SaveAndWrite();
                }
                Flow.RemoveAllViews(UIView.Connecting);
                if (fromCharScreen)
                    comp_char.CharRefilledEnergyByAd();
                else
                    comp_skin.CharRefilledEnergyByAd();
            }, Popup_Error);
        });
    }

    static bool CanUnlock(string cID)
    {
        // Both must hold: the character is not held back for this game id, and the player does not
        // own it yet.
        if (!GameSettings.Instance.IsCharLockedByGameID(cID, GameUtils.GameID()) && GameUtils.IsCharLocked(cID))
            return true;
        Log.Error("Char unlocked or unavailable");
        return false;
    }

    static PriceData UnlockPrice(string cID)
    {
        var price = PriceController.Instance.GetCharUnlockPrice(cID);
        // Counts the tap, not the purchase, so this method should run once per attempt.
        if (price.type == PriceType.IAP)
            AnalyticsController.LogEvent($"_IAP_char_{cID}_clicked");
        return price;
    }

    /// <summary>
    /// The shared shape of a paid step: refuse what cannot be paid, cover the screen, then either buy in the store or
    /// ask the server. <paramref name="askServer"/> pays in its own success.
    /// </summary>
    static void Pay(PriceData price, Action askServer, Action storeSuccess)
    {
        // Checked before the cover goes up, so a refusal has no Connecting view to remove.
        if (!GameUtils.IsAffordable(price))
        {
            Flow.NewNotEnoughCurrencyPopup(price);
            return;
        }
        Flow.Push(UIView.Connecting);
        if (price.type != PriceType.IAP)
        {
            // Control passes to the server call with the cover still up; its callbacks have to
            // take it down, as the success paths here do.
            askServer();
            return;
        }
        // Success is left to storeSuccess, which must remove the cover itself; the second callback
        // removes it and reports the failure; the last one removes it without a popup.
        GameUtils.MakePurchase(price, (_, _) => storeSuccess(), () =>
        {
            Flow.RemoveAllViews(UIView.Connecting);
            OnePopup("purchase_failed");
        }, () => Flow.RemoveAllViews(UIView.Connecting));
    }

    void LeveledUp(string cID)
    {
        // Reads the level from the record at this point, so a dry run's grant has to come before
        // this call.
        AnalyticsController.LogEvent($"mp_char_level_{cID}_{Player.GetCharData(cID)?.i_lvl}");
        Flow.RemoveAllViews(UIView.Connecting);
        comp_char.CharLvledUp();
    }

    // Without a server nothing else would ever grant what was bought, so a dry run grants it here and keeps it.
    void GrantLevel(string cID)
    {
        if (!DryRun)
            return;
        Player.LvlUpChar(cID);
        PlayerData.SaveAndWrite();
    }

    void GrantChar(string cID)
    {
        if (!DryRun)
            return;
        Player.UnlockChar(cID);
        PlayerData.SaveAndWrite();
    }

    /// <summary>
    /// CountSkinAd does not use this, since it unlocks the skin itself and then writes once
    /// together with the ad count.
    /// </summary>
    void GrantSkin(string cID, string sID)
    {
        if (!DryRun)
            return;
        Player.UnlockCharSkin(cID, sID);
        PlayerData.SaveAndWrite();
    }
}
