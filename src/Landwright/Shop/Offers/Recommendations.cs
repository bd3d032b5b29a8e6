/*
 * Holds the rules for offering packs, with the counters, flags and times kept in the player's
 * record, so a new object can be made for each occasion. Headstarts lead to the first bundle and
 * then to a phase of single packs, visits to the title lead to the second or third bundle, and
 * paid power-ups lead to the free item packs. The methods change the record but do not save it,
 * which is left to the caller. Times are in seconds.
 */
namespace Landwright.Shop;

/// <summary>Decides when a pack is worth offering. Each call counts an occasion, and gives the product that is due or null.</summary>
public sealed class Recommendations(PlayerData player, GameConfig config, double now)
{
    const double Day = 24 * 60 * 60;
    const int DaysOfSinglePacks = 3;

    public string? AfterHeadstart(bool doubleGems)
    {
        // Owning either half makes the bundle pointless, so the counters and phase flags are
        // cleared and nothing is offered.
        if (player.b_headstartBuilding || player.b_doubleGem)
            return StartPhase(counting: false, singlePacks: false, offer: null);
        (doubleGems ? ref player.i_headstart_dc : ref player.i_headstart_b)++;
        player.i_headstart++;
        if (player.b_rec_bundle1_else_headstart || player.b_rec_bundle1_else_doublegem)
            return SinglePack();

        player.b_rec_bundle1 = true;
        // If the threshold is 5, the first four headstarts give null and the fifth offers the
        // bundle, which also begins the single packs.
        if (player.i_headstart < config.i_rec_bundle1)
            return null;
        player.d_rec_bundle1_else = now;
        return StartPhase(counting: false, singlePacks: true, "bundle1");
    }

    public string? AtTitle()
    {
        if (player.b_bundle2 || player.b_bundle3 || player.b_headstartBuilding || player.b_doubleGem
            || player.b_freeItemTwoTimes || player.b_freeItemFiveTimes)
            return null;
        // A purchase counts as recent if it was just made, or if there has been one and no bundle
        // was ever offered here.
        var boughtLately = player.b_justBoughtIAP || player.b_boughtIAP && player.d_rec_bundle2_bundle3 == 0;
        var days = (now - player.d_rec_bundle2_bundle3_real) / Day;
        // The third bundle goes first unless all themes are owned. With thresholds of 7 and 3
        // days, day 4 gives bundle2 and day 7 gives bundle3.
        var bundle = !player.b_allTheme && (boughtLately || days >= config.i_rec_bundle3_day) ? "bundle3"
            : boughtLately || days >= config.i_rec_bundle2_day ? "bundle2"
            : null;
        if (bundle != null)
            (player.d_rec_bundle2_bundle3, player.b_justBoughtIAP) = (now, false);
        return bundle;
    }

    public string? AfterPaidPowerUp()
    {
        if (player.b_freeItemFiveTimes)
        {
            player.i_item_used = 0;
            player.b_rec_freeItemTwoTimesUpgrade = player.b_rec_freeItemFiveTimes = player.b_rec_freeItemTwoTimes = false;
            return null;
        }
        var (product, threshold) =
            player.b_freeItemTwoTimes ? ("freeItemTwoTimesUpgradeSale", config.i_rec_freeItemTwoTimesUpgrade)
            : player.b_rec_freeItemFiveTimes ? ("freeItemFiveTimes", config.i_rec_freeItemFiveTimes)
            : ("freeItemTwoTimesSale", config.i_rec_freeItemTwoTimes);
        // The product was picked above, before the flags change, so this occasion still offers the
        // pack whose turn it was.
        var isDue = ++player.i_item_used >= threshold;
        if (isDue)
            player.i_item_used = 0;

        // The two packs take turns until one is bought.
        player.b_rec_freeItemTwoTimesUpgrade |= player.b_freeItemTwoTimes;
        // The comparison flips the flag when an offer is due and keeps it otherwise: false and due
        // gives true, true and due gives false.
        player.b_rec_freeItemFiveTimes = !player.b_freeItemTwoTimes && player.b_rec_freeItemFiveTimes != isDue;
        player.b_rec_freeItemTwoTimes = !player.b_freeItemTwoTimes && !player.b_rec_freeItemFiveTimes;
        return isDue ? product : null;
    }

    /// <summary>For a few days after the first bundle was passed over, its two halves are offered one by one.</summary>
    string? SinglePack()
    {
        string? offer = null;
        if (now - player.d_rec_bundle1_else_real >= DaysOfSinglePacks * Day)
            player.b_rec_bundle1_else_doublegem = player.b_rec_bundle1_else_headstart = false;
        else if (player.i_headstart_dc >= config.i_rec_doubleGem)
            (offer, player.i_headstart_dc, player.b_rec_bundle1_else_doublegem) = ("doubleGem", 0, false);
        else if (player.i_headstart_b >= config.i_rec_headstartBuilding)
            (offer, player.i_headstart_b, player.b_rec_bundle1_else_headstart) = ("headstartBuilding", 0, false);
        // Once both flags are down, by offers or by the time limit, counting towards the bundle
        // starts again from zero.
        var isOver = !player.b_rec_bundle1_else_doublegem && !player.b_rec_bundle1_else_headstart;
        return isOver ? StartPhase(counting: true, singlePacks: false, offer) : offer;
    }

    string? StartPhase(bool counting, bool singlePacks, string? offer)
    {
        player.i_headstart = player.i_headstart_dc = player.i_headstart_b = 0;
        player.b_rec_bundle1 = counting;
        player.b_rec_bundle1_else_doublegem = player.b_rec_bundle1_else_headstart = singlePacks;
        return offer;
    }
}
