/*
 * Leads a player from an empty power-up to the item section of the shop. Both buttons are bound
 * once in OnCreate and close the panel through Flow.PopThen, with the follow-up as its callback.
 * Reports to VantlogController carry a code for the game mode, and modes without a code send none.
 */
namespace Landwright.Stage;

/// <summary>Tells a player who is out of a power-up that the shop has more.</summary>
public sealed class NotItemLeftPanel() : ViewComponent(UIView.Tarv_NoItemLeft)
{
    public required GenericMenuViewBtn btn_close;
    public required GenericMenuViewBtn btn_buy;

    static GameController Game => GameController.Instance;

    static string? ReportedSource => Game.m_mode switch { GameMode.Normal => "4", GameMode.Level => "5", _ => null };

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_close.SetCallback(() => Flow.PopThen(() => FlurryController.LogEvent("items", ("suggestion", "skipped"))));
        btn_buy.SetCallback(() => Flow.PopThen(OpenShop));
        Keys.Offer(btn_buy, btn_close, btn_buy);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        FlurryController.LogEvent("items", ("show", "Suggestion"));
        if (ReportedSource is { } source)
            VantlogController.Instance.ReportDailyDealsShow(source);
    }

    /// <summary>
    /// The back key only closes: unlike btn_close, it logs no "skipped" event.
    /// </summary>
    protected override void OnBackKey() => Flow.RemoveAllViews(View);

    static void OpenShop()
    {
        // While events are masked the panel is gone but no shop opens, and no click is reported.
        if (Game.MaskAllUIEvent)
            return;
        if (Game.IsLevelMode)
            Flow.comp_StageGame.OnPauseGame();
        // Set before the push, so that the shop can find its target when it opens.
        ShopComponent.TargetScroll = ShopSection.Item;
        Flow.Push(UIView.IAP);
        FlurryController.LogEvent("items", ("suggestion", "clicked"));
        if (ReportedSource is { } source)
            VantlogController.Instance.ReportDailyDealsClick(source);
    }
}
