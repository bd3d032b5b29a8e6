/*
 * Carries one static flag, shared without needing an instance.
 */
namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvNewAchiLastChance : Component
{
    public static bool ENTER_WITH_LASTCHANCE;
}
