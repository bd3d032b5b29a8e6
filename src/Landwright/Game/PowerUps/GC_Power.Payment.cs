/*
 * Ties each of the four payable power-ups to an Account, a view onto its counters, so that
 * affordability, price and payment read the same numbers. A checked use goes through TryUse, which
 * charges the account and only then announces the use. Init zeroes the counters of this game,
 * while stock and gems live on in PlayerData.
 */
namespace Landwright.Game;

// Paying for rewind, remove, renew and upgrade: with a free use, else from the stock, else with gems.
public sealed partial class GC_Power
{
    // Uses in this game that were paid with gems.
    public int i_used_rewind;
    public int i_used_remove;
    public int i_used_remove2;
    public int i_used_upgrade;

    // Free uses spent in this game.
    public int i_used_rewind_free;
    public int i_used_remove_free;
    public int i_used_remove2_free;
    public int i_used_upgrade_free;

    /// <summary>The free uses of each power-up in every game.</summary>
    public static int FreeUsesPerGame => PlayerData.Instance switch
    {
        { b_freeItemFiveTimes: true } => 5,
        { b_freeItemTwoTimes: true } => 2,
        _ => 0,
    };

    /// <summary>
    /// Gems do not count here: without a free use or stock the answer is false, however many gems
    /// the player has.
    /// </summary>
    public bool Afford_Rewind() => AccountOf(Type.Rewind).NeedsNoGems;

    public bool Afford_Remove() => AccountOf(Type.Remove).NeedsNoGems;

    public bool Afford_Remove2() => AccountOf(Type.Remove2).NeedsNoGems;

    public bool Afford_Upgrade() => AccountOf(Type.Upgrade).NeedsNoGems;

    public int Cost_Rewind() => AccountOf(Type.Rewind).Cost;

    public int Cost_Remove() => AccountOf(Type.Remove).Cost;

    public int Cost_Remove2() => AccountOf(Type.Remove2).Cost;

    public int Cost_Upgrade() => AccountOf(Type.Upgrade).Cost;

    public int Cost_Remove_Stone() => 0;

    internal int Uses(Type type) => AccountOf(type).Uses;

    /// <summary>
    /// A gift skips the account, so it changes no counter, but it is still announced. On false
    /// nothing was charged.
    /// </summary>
    bool TryUse(Type type, bool isFree)
    {
        if (!isFree && !AccountOf(type).TryPay())
            return false;
        Announce(type, isFree);
        return true;
    }

    Account AccountOf(Type type)
    {
        var (player, prices) = (PlayerData.Instance, GameSettings.Instance);
        // The counters go in by reference, because TryPay must change the originals. Remove2 draws
        // on the renew stock.
        return type switch
        {
            Type.Rewind => new(ref i_used_rewind_free, ref player.rewind_count, ref i_used_rewind, prices.i_cost_rewind),
            Type.Remove => new(ref i_used_remove_free, ref player.remove_count, ref i_used_remove, prices.i_cost_remove),
            Type.Remove2 => new(ref i_used_remove2_free, ref player.renew_count, ref i_used_remove2, prices.i_cost_remove2),
            Type.Upgrade => new(ref i_used_upgrade_free, ref player.upgrade_count, ref i_used_upgrade, prices.i_cost_upgrade),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This power-up is never paid for."),
        };
    }

    /// <summary>The counters that one power-up is paid from.</summary>
    readonly ref struct Account(ref int freeUses, ref int stock, ref int gemUses, int basePrice)
    {
        /// <summary>
        /// Here readonly fixes which counter is referred to; its value can still be written.
        /// </summary>
        readonly ref int freeUses = ref freeUses;
        readonly ref int stock = ref stock;
        readonly ref int gemUses = ref gemUses;

        /// <summary>
        /// Uses paid from the stock raise neither counter, so they are missing from this sum.
        /// </summary>
        public int Uses => freeUses + gemUses;

        public bool NeedsNoGems => freeUses < FreeUsesPerGame || stock > 0;

        /// <summary>The gem price doubles with each such use in a game.</summary>
        public int Cost => int.CreateSaturating(Math.ScaleB(basePrice, gemUses));

        public bool TryPay()
        {
            if (freeUses < FreeUsesPerGame)
            {
                freeUses++;
                return true;
            }
            if (stock > 0)
            {
                stock--;
                // The stock outlasts the game, so its loss is written at once.
                PlayerData.SaveAndWrite();
                return true;
            }
            if (PlayerData.Instance.i_coins < Cost)
                return false;
            // Charge before counting, since Cost depends on gemUses: at a base price of 100, the
            // second gem use costs 200, but would cost 400 if the counter went up first.
            PlayerData.Instance.i_coins -= Cost;
            gemUses++;
            return true;
        }
    }
}
