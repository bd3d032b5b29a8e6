namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvNewAchiLastChance() : ViewComponent(UIView.Tarv_NewAchiLastChance)
{
    public static bool ENTER_WITH_LASTCHANCE;
}
