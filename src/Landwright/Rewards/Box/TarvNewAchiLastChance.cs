namespace Landwright.Rewards;

/// <summary>Lies over the reward box at game over, to say that its draws are about to lapse.</summary>
public sealed class TarvNewAchiLastChance() : ViewComponent(UIView.Tarv_NewAchiLastChance)
{
    /// <summary>The box was opened by the end of a game.</summary>
    public static bool ENTER_WITH_LASTCHANCE;

    public required GenericMenuViewBtn btn_close;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_close.SetCallback(OnBackKey);
        Keys.Offer(btn_close, btn_close);
    }

    protected override void OnBackKey() => Flow.RemoveAllViews(View);
}
