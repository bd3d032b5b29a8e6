/*
 * Holds the wheels' prize tables and weights, and draws from them for UIController. Each weight
 * belongs to the prize at the same position, and the advertisement weights can be replaced by
 * configuration and shifted by OnStepMove. Draws follow seeds and positions kept in PlayerData,
 * separately for free and advertisement wheels. Drawing and spending are two steps: DrawFreeWheel
 * does both, while DrawAdWheel must be followed by SpendAdWheel once the spin is earned.
 */
using static Landwright.Core.UFOReward;

namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>
    /// Positions of Renew and Swap in both advertisement tables. They do not fit the free tables,
    /// where Swap is at 7.
    /// </summary>
    const int RenewEntry = 3, SwapEntry = 5;
    const int LevelThatNeedsSwaps = 13;

    /// <summary>
    /// The first three entries have weight 0 by default, which is how WheelDraw tells an
    /// advertisement wheel's large gems from its items. Keep order and length in step with the
    /// weights.
    /// </summary>
    static readonly UFOReward[] l_reward_AD = [gem_500, gem_800, gem_1200, Renew, Upgrade, Swap, Remove, Rewind, gem2_10m, gem2_20m];
    static readonly UFOReward[] l_reward_AD_Stage = [gem_500, gem_800, gem_1200, Renew, Upgrade, Swap, Remove, Rewind, gem_30, gem_50];
    static readonly UFOReward[] l_reward_free = [gem_30, gem_40, gem_50, Remove, Rewind, Renew, Upgrade, Swap, gem2_3m, gem2_10m];
    static readonly UFOReward[] l_reward_free_stage = [gem_30, gem_40, gem_50, Remove, Rewind, Renew, Upgrade, Swap, gem_30, gem_50];
    /// <summary>
    /// Weights for gems against an item, in that order: 3 to 2 here, 4 to 1 on the free wheels.
    /// </summary>
    static readonly int[] l_reward_AD_chance_type = [3, 2];
    static readonly int[] l_reward_free_chance_type = [4, 1];
    static readonly int[] l_reward_free_chance_real = [0, 0, 0, 4, 4, 3, 2, 2, 2, 1];

    /// <summary>
    /// Empty until FetchWheelConfiguration fills it. That must happen before OnStepMove, which
    /// indexes it.
    /// </summary>
    int[] l_reward_AD_chance_real = [];
    int[] realItemchancesFromRemote = [0, 0, 0, 5, 5, 5, 4, 3, 3, 1];
    /// <summary>
    /// The first value replaces renew's weight and the third replaces swap's. Casts to int drop a
    /// fraction, so 7.5 counts as 7.
    /// </summary>
    float[] specialItemChancesFromRemote = [0, 7, 7];
    /// <summary>
    /// In both caches, -1 means that no ordinary weight has been put aside yet.
    /// </summary>
    int cachedRenewValue = -1;
    int cachedSwapValue = -1;

    void FetchWheelConfiguration()
    {
        var (weights, special) = (realItemchancesFromRemote, specialItemChancesFromRemote);
        ArrayUtility.TransferIntArrayFromString(ref weights, HollinData.getConfig("wheel_chances"));
        ArrayUtility.TransferFloatArrayFromString(ref special, HollinData.getConfig("wheel_specific_chances"));
        // Both lists must fit, ten weights and three special ones, before either is taken.
        if (weights.Length == l_reward_AD.Length && special.Length == specialItemChancesFromRemote.Length)
            (realItemchancesFromRemote, specialItemChancesFromRemote) = (weights, special);
        else
            Log.Error("The wheel's weights are of the wrong length; the earlier ones stay.");
        // A copy, so that the shifts during play do not overwrite the configured weights.
        l_reward_AD_chance_real = [.. realItemchancesFromRemote];
    }

    /// <summary>Shifts the advertisement wheel's odds between renew and swap as the board fills.</summary>
    void OnStepMove(MoveEvent move)
    {
        // With the built-in numbers, renew drops from 5 to 0 while the map condition holds, and
        // the cached 5 returns when it ends.
        var weights = l_reward_AD_chance_real;
        if (Game.gc_power.IsThreeOfFourMapAdded())
        {
            (weights[RenewEntry], weights[SwapEntry]) = ((int)specialItemChancesFromRemote[0], (int)specialItemChancesFromRemote[2]);
            if (cachedRenewValue == -1)
                (cachedRenewValue, cachedSwapValue) = (realItemchancesFromRemote[RenewEntry], realItemchancesFromRemote[SwapEntry]);
        }
        else if (cachedRenewValue != -1)
        {
            (weights[RenewEntry], weights[SwapEntry]) = (cachedRenewValue, cachedSwapValue);
        }
        // Runs last because the level may overrule the swap weight just set: below 13, a cached
        // one is put back.
        HandleSwapItem(PlayerData.Instance.GetCurrentHighestLevel(Themes.s_theme));
    }

    void HandleSwapItem(int level)
    {
        // A reference into the array, so assigning to it changes the wheel's odds. On first
        // reaching level 13 with the built-in numbers, 5 goes to the cache and 7 takes its place.
        ref var weight = ref l_reward_AD_chance_real[SwapEntry];
        if (level < LevelThatNeedsSwaps && cachedSwapValue != -1)
            weight = cachedSwapValue;
        else if (level >= LevelThatNeedsSwaps && cachedSwapValue == -1)
            (cachedSwapValue, weight) = (weight, (int)specialItemChancesFromRemote[2]);
    }

    /// <summary>Draws a free wheel. That is spent at once, whether or not it is spun.</summary>
    static WheelDraw DrawFreeWheel(bool forStage)
    {
        var p = PlayerData.Instance;
        var draw = WheelDraw.GetUFOWheelReward(
            forStage ? l_reward_free_stage : l_reward_free, l_reward_free_chance_type, l_reward_free_chance_real,
            ref p.seed_free_type, ref p.pos_free_type, ref p.seed_free, ref p.pos_free, isAd: false, CanActNow);
        // The choice between gems and item moves on with every free wheel, but the item sequence
        // only if an item won. After a gem prize, the next item in line is still waiting.
        Utils.AdvanceRandom(ref p.seed_free_type, ref p.pos_free_type, l_reward_free_chance_type);
        if (!draw.IsGems)
            Utils.AdvanceRandom(ref p.seed_free, ref p.pos_free, l_reward_free_chance_real);
        // Saved before the wheel is seen, so restarting the game does not bring the draw back.
        PlayerData.SaveAndWrite();
        return draw;
    }

    WheelDraw DrawAdWheel()
    {
        var p = PlayerData.Instance;
        return WheelDraw.GetUFOWheelReward(
            Game.IsLevelMode ? l_reward_AD_Stage : l_reward_AD, l_reward_AD_chance_type, l_reward_AD_chance_real,
            ref p.seed_AD_type, ref p.pos_AD_type, ref p.seed_AD, ref p.pos_AD, isAd: true, CanActNow);
    }

    void SpendAdWheel(WheelDraw draw)
    {
        var p = PlayerData.Instance;
        // Must use the draw that was shown, because its IsGems decides whether the item sequence
        // moves too.
        Utils.AdvanceRandom(ref p.seed_AD_type, ref p.pos_AD_type, l_reward_AD_chance_type);
        if (!draw.IsGems)
            Utils.AdvanceRandom(ref p.seed_AD, ref p.pos_AD, l_reward_AD_chance_real);
        PlayerData.SaveAndWrite();
    }

    /// <summary>
    /// Lets WheelDraw skip power-ups that the board has no use for now. Gems and timed prizes
    /// always pass.
    /// </summary>
    static bool CanActNow(UFOReward reward) => reward switch
    {
        Remove => Game.gc_power.b_canRemove(true),
        Renew => Game.gc_power.b_canRemove2(true),
        Rewind => Game.gc_power.b_canRewind(true),
        Shuffle => Game.gc_power.b_canShuffle(true),
        Swap => Game.gc_power.b_canSwap(true),
        Upgrade => Game.gc_power.b_canUpgrade(true),
        _ => true,
    };
}
