namespace Landwright.Scenes;

/// <summary>
/// Glides the counters out of the banner's way, leaves only the gems while a classic game needs the room, and greys
/// the plus buttons wherever they cannot open the shop, as in the shop itself.
/// </summary>
sealed class CurrencyRow : Component
{
    const float Top = 525;
    const float BelowBanner = 430;
    const float RightEnd = 322;
    const float RightEndOfGems = 310;
    const float Quickness = 14;

    public required Box Row { get; init; }

    public required Node Tickets { get; init; }

    public required Node Hearts { get; init; }

    public required Button[] PlusButtons { get; init; }

    TopBarBaseController? bar;

    protected override void OnCreate() => Row.At(RightEnd, Top).Pivot = Pivots.Right;

    protected override void Update()
    {
        if (!UIController.Exists || !GameController.Exists)
            return;
        var view = UIController.Instance.currentViewEnum;
        var gemsOnly = GameController.Instance is { IsSingleMode: true, IsPlaying: true }
            && view is not (UIView.IAP or UIView.Theme or UIView.Tarv_WorldMapPanel or UIView.Tarv_BuildingUpgrade);
        Tickets.SetActive(!gemsOnly);
        Hearts.SetActive(!gemsOnly);
        GreyPlusButtons(view);

        var hasBanner = BannerViewController.Instance is { b_showing: true, b_loaded: true };
        var wanted = hasBanner || view == UIView.Game ? BelowBanner : Top;
        var y = float.Lerp(wanted, Node.LocalPosition.Y, MathF.Exp(-Quickness * Clock.UnscaledDelta));
        Node.At(gemsOnly ? RightEndOfGems : RightEnd, y);
    }

    void GreyPlusButtons(UIView view)
    {
        bar ??= Node.GetAbove<TopBarBaseController>();
        var opensShop = bar is { canGoToShop: true } && view != UIView.IAP;
        foreach (var plus in PlusButtons)
            plus.Greyed = !opensShop;
    }
}
