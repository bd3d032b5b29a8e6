/*
 * Offers three ways on from a stuck classic board: a free or advertised sort, a sort paid with an
 * owned item, or the end of the game. RefleshUI reads the player's state into two fields, and the
 * buttons then act on those fields, so it has to run again whenever the state may have changed.
 * Each successful way ends in ReorderBuilding, which closes the view and has the board sorted.
 */
namespace Landwright.Stage;

/// <summary>The continue of a classic game: the stuck board is sorted by level, for free, for an advertisement or for an item.</summary>
public sealed class ReorderBuildingComponent() : ViewComponent(UIView.Reorder_Building)
{
    public required GenericMenuViewBtn ad_free_Btn;
    public required GenericMenuViewBtn iap_use_Btn;
    public required GenericMenuViewBtn close_Btn;
    public required Sprite ad_free_Face;
    public required Sprite iap_use_Face;
    public required Label iap_use_Label;
    public required Sprite iap_use_Icon;

    /// <summary>The icon of using an owned item, and that of buying one in the shop.</summary>
    public required (string Use, string Shop) iap_use_Icons;
    public required Label hasReorderNumbers_label;
    public required Node ad_free_Label;
    public required Node adSprite;
    public required ParticleEmitter reorderVfx;

    /// <summary>Switches the sparkles off once they have played.</summary>
    public required AutoRecycleVfx reorderRecycle;
    /// <summary>The picture's buildings, each a plot and the building on it, in the country being played.</summary>
    public required Sprite[] spr_ladder;
    public required Func<string, int, string> ladderSprite;

    const string SmallestPack = "continuePack1";

    readonly KeyboardFocus focus = new();
    /// <summary>
    /// Both fields are a snapshot taken by RefleshUI; the faces, the labels and the button actions
    /// go by them and not by the live values.
    /// </summary>
    bool hasFreeTimes;
    int hasReorderNumbers;

    static GameController Game => GameController.Instance;

    bool ownReorder => hasReorderNumbers > 0;

    /// <summary>Sparkles over the board while it is sorted.</summary>
    public void ShowVfx()
    {
        // The node is switched off after each run, so it must be woken before the emitter plays.
        reorderRecycle.Node.SetActive(true);
        reorderVfx.Play();
        reorderRecycle.Recycle();
    }

    protected override void addListeners()
    {
        base.addListeners();
        // The event is static and would hold on to this view, so removeListeners has to undo the
        // subscription.
        UIController.OnFinishedHideView += OnViewHidden;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        UIController.OnFinishedHideView -= OnViewHidden;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        for (var layer = 0; layer < spr_ladder.Length; layer++)
            spr_ladder[layer].SpriteName = ladderSprite(GameController.sceneTheme, layer);
        RefleshUI();
        ad_free_Btn.SetCallback(Unmasked(TakeFreeOrWatch));
        iap_use_Btn.SetCallback(Unmasked(UseOrBuy));
        close_Btn.SetCallback(Unmasked(Close));
        focus.Set(KeyboardMatrix.Horizontal(), iap_use_Btn, ad_free_Btn)[1].SetPriority(1);
        FlurryController.Report_Single_Game_Network();
    }

    /// <summary>
    /// Goes through the button, so that the key meets the same mask check as a tap.
    /// </summary>
    protected override void OnBackKey() => close_Btn.PressByKey();

    protected override void WhileShown()
    {
        // An advertisement can become ready or run out while the view is open, so the button's
        // face is kept up to date here.
        UpdateADBtn();
        focus.Update(TakeEnter());
    }

    /// <summary>
    /// Wraps a button's action so that the mask is read at each press, not once when the callback
    /// is set.
    /// </summary>
    static Action Unmasked(Action action) => () =>
    {
        if (!Game.MaskAllUIEvent)
            action();
    };

    static void ReorderBuilding()
    {
        Game.UsedContinue();
        // The sort is queued before the view is removed, so it is already registered when the
        // closing tween ends.
        Flow.viewController.OnTweenCompletion(Game.ShuffleInOrder);
        Flow.RemoveViewOnTop();
    }

    static void Close()
    {
        Flow.PopThen(Flow.NewGameOverPopup);
        FlurryController.Report_Reorder_continue_click("skipped");
    }

    void OnViewHidden(UIView view)
    {
        // The player may have bought items in the shop. With none owned before and three bought,
        // the refresh turns the price into "1" and the next press uses an item instead of opening
        // the shop.
        if (view == UIView.IAP && isShowing)
            RefleshUI();
    }

    void RefleshUI()
    {
        hasReorderNumbers = PlayerData.Instance.reorderBuilding_count;
        hasFreeTimes = GameSettings.Instance.FreeContinue();
        adSprite.SetActive(!hasFreeTimes);
        ad_free_Label.SetActive(hasFreeTimes);
        hasReorderNumbers_label.Node.SetActive(ownReorder);
        hasReorderNumbers_label.Text = $"{Localization.Get("4.0.4_owned")}:{hasReorderNumbers}";
        // Buying opens the shop, so the button wears its cart and the price of the smallest pack there.
        iap_use_Label.Text = ownReorder ? "1" : IAPController.Instance.getStoreKitProductByID(SmallestPack)?.PriceText ?? Localization.Get("4.0.4_buy");
        iap_use_Icon.SpriteName = ownReorder ? iap_use_Icons.Use : iap_use_Icons.Shop;
        // The face is off only when a press would do nothing: no item is owned and there is no
        // connection to shop with. An owned item works offline too.
        iap_use_Face.SpriteName = (ownReorder || Device.IsOnline ? Tone.Special : Tone.Off).Face;
        UpdateADBtn();
    }

    void UpdateADBtn() =>
        ad_free_Face.SpriteName = (hasFreeTimes || AdsController.Instance.CanShowIncentivizedAd() ? Tone.Go : Tone.Off).Face;

    /// <summary>
    /// A free continue goes first, even if an advertisement is ready. With neither, the press does
    /// nothing, which the button's off face shows.
    /// </summary>
    void TakeFreeOrWatch()
    {
        if (hasFreeTimes)
        {
            PlayerData.Instance.i_cont_used++;
            AchievementController.Instance.Add(AchievementController.s_cont, 1, true);
            ReorderBuilding();
        }
        else if (AdsController.Instance.CanShowIncentivizedAd())
        {
            FlurryController.Report_Reorder_continue_click("clicked");
            AdsController.Instance.ShowIncentivizedAd(ReorderBuilding);
        }
    }

    void UseOrBuy()
    {
        if (ownReorder)
        {
            // The item is taken and saved before the board is sorted, so that leaving the game in
            // between does not give it back.
            PlayerData.Instance.reorderBuilding_count--;
            PlayerData.SaveAndWrite();
            ReorderBuilding();
            FlurryController.Report_Reorder_continue_click("Item");
        }
        else if (Device.IsOnline)
        {
            ShopComponent.TargetScroll = ShopSection.Continue;
            Flow.Push(UIView.IAP);
            FlurryController.Report_Reorder_Buy();
        }
    }
}
