/*
 * Passes the values of the public d_ fields to the server operations and logs the outcome through
 * d_success and d_failure. The fields are read at the moment of the call, so they must be filled
 * in first. Two methods send nothing: d_debug logs the cached server view, and d_inject decodes
 * the text in s_inject as if a server had sent it.
 */
using Newtonsoft.Json;

namespace Landwright.Online;

// Entry points for trying a server by hand. The game calls none of them.
public sealed partial class ClientServerController
{
    public string d_name = "";
    public string d_roomID = "";
    public int d_rank;
    public string d_sID = "";
    public string d_cID = "";
    public string d_achID = "";

    /// <summary>The text of a reply, for <see cref="d_inject"/>.</summary>
    public string s_inject = "";

    public void d_setName() => SetName(d_name, d_success, d_failure);

    public void d_startBattle() => StartBattle(d_roomID, d_cID, d_success, d_failure);

    /// <summary>
    /// Names the battle from the fields, whereas the shorter overload reads the one that SaveBattle
    /// stored.
    /// </summary>
    public void d_completeBattle() => CompleteBattle(d_rank, d_roomID, d_cID, d_success, d_failure);

    public void d_giveUpBattle() => GiveUpBattle(d_roomID, d_cID, d_success, d_failure);

    public void d_unlockCharLvl() => UnlockCharLv(d_cID, d_success, d_failure);

    public void d_buyChar() => BuyChar(d_cID, d_success, d_failure);

    public void d_buySkin() => BuySkin(d_sID, d_success, d_failure);

    public void d_watchAdForSkin() => WatchAdFor(d_sID, d_success, d_failure);

    public void d_refillEnergy() => RefillEnergy(d_cID, d_success, d_failure);

    public void d_double() => DoubleReward(d_success, d_failure);

    public void d_cAch() => ClaimAchievement(d_achID, 0, d_success, d_failure);

    public void d_watchAdsSP() => WatchAdSingle(d_success, d_failure);

    public void d_debug() => Log.Info(JsonConvert.SerializeObject(cache_playerData));

    public void d_inject()
    {
        // This stops at the records: unlike in Apply, a uuid, token or eFull in the text has no
        // effect.
        var reply = ServerReply.Parse(s_inject);
        if (FindFlaw(reply) == null)
            DecodeRecords(reply);
    }

    /// <summary>Wipes the account on the server, and the characters here.</summary>
    public void reset() => ResetAccount(() =>
    {
        // Runs on success only, so a refused wipe leaves the characters here alone.
        PlayerData.Instance.l_charData.Clear();
        PlayerData.SaveAndWrite();
    }, d_failure);

    static void d_success() => Log.Error("Success");

    static void d_failure(int code, string message) => Log.Error($"Fail: {message}");
}
