/*
 * Defines the operations that the game asks of its server, each as an endpoint's name and its own
 * fields. Call adds the token, logs in when needed and runs the callbacks; in a dry run it reports
 * success and skips the operation's own last step. The fields are built by a function that runs
 * once the token is there, so Hash and the gems are read after any login, which may have changed
 * them. StartBattle, CompleteBattle and GiveUpBattle also keep two stored keys in step with the
 * battle that the server has open.
 */
using System.Globalization;

namespace Landwright.Online;

public sealed partial class ClientServerController
{
    const string RoomKey = "roomID";
    const string RoomCharacterKey = "roomID_cID";

    /// <summary>What the server last sent as "hc", which it wants back.</summary>
    static Field Hash => new("hc", PlayerData.Instance.s_hash);

    public void SetName(string s, Action? success, ServerFailure? failure) =>
        Call("setName", () => [new("name", s)], success, failure);

    public void UnlockCharLv(string cID, Action? success, ServerFailure? failure) =>
        Call("unlockCharLv", () => [new("char", cID)], success, failure);

    public void BuyChar(string cID, Action? success, ServerFailure? failure) =>
        Call("buyChar", () => [new("char", cID)], success, failure);

    public void BuySkin(string sID, Action? success, ServerFailure? failure) =>
        Call("buySkin", () => [new("skin", sID)], success, failure);

    public void WatchAdFor(string sID, Action? success, ServerFailure? failure) =>
        Call("watchAdFor", () => [new("skin", sID), Hash], success, failure);

    public void RefillEnergy(string cID, Action? success, ServerFailure? failure) =>
        Call("refillEnergy", () => [new("char", cID), Hash], success, failure);

    public void DoubleReward(Action? success, ServerFailure? failure) => Call("doubleReward", () => [], success, failure);

    public void WatchAdSingle(Action? success = null, ServerFailure? failure = null) =>
        Call("watchAdSingle", () => [Hash], success, failure);

    /// <summary>
    /// Clearing the flag makes the next operation log in again before it is sent.
    /// </summary>
    public void ResetAccount(Action? success, ServerFailure? failure) =>
        Call("resetAccount", () => [], success, failure, _ => b_isLoggedIn = false);

    /// <summary>Tells the server the player's gems. When it is skipped for want of a login, neither callback runs.</summary>
    public void ReportG(bool onlyWhenLoggedIn, Action? success = null, ServerFailure? failure = null)
    {
        if (b_isLoggedIn || !onlyWhenLoggedIn)
            Call("reportG", () => [Number("g", PlayerData.Instance.i_coins)], success, failure);
    }

    /// <summary>
    /// Goes straight to PostRequest, so it needs no login and carries neither token nor version.
    /// </summary>
    public void reportInstallation(string adID, Action? success = null, ServerFailure? failure = null)
    {
        if (b_dryRun)
            Utils.Callback(success);
        else
            PostRequest("reportInstallation", [new("adID", adID)], failure, _ => Utils.Callback(success));
    }

    /// <summary>Achievements are paid on the device, so the server is not asked.</summary>
    public void ClaimAchievement(string achv, int expectedGems, Action? success, ServerFailure? failure) => Utils.Callback(success);

    /// <summary>
    /// The battle is stored only once the server has accepted it; a dry run stores nothing.
    /// </summary>
    public void StartBattle(string roomID, string cID, Action? success, ServerFailure? failure) =>
        Call("startBattle", () => [new("room", roomID), new("char", cID)], success, failure, _ => SaveBattle(roomID, cID));

    public void CompleteBattle(int rank, Action? success, ServerFailure? failure) =>
        CompleteBattle(rank, Prefs.GetString(RoomKey), Prefs.GetString(RoomCharacterKey), success, failure);

    /// <summary>
    /// The stored battle is dropped only on success. If the request fails, the keys remain and
    /// CheckGiveUp abandons that battle after the next login.
    /// </summary>
    public void CompleteBattle(int rank, string roomID, string cID, Action? success, ServerFailure? failure) => Call(
        "completeBattle", () => [new("room", roomID), new("char", cID), Number("r", rank), Hash], success, failure, _ => StopBattle());

    public void GiveUpBattle(string roomID, string cID, Action? success, ServerFailure? failure) =>
        Call("giveupBattle", () => [new("room", roomID), new("char", cID)], success, failure, _ => StopBattle());

    public void GiveUpBattle() => CheckGiveUp();

    /// <summary>Abandons the battle that the server still thinks open, if there is one.</summary>
    public void CheckGiveUp()
    {
        // RoomKey alone is tested because SaveBattle and StopBattle write and delete both keys
        // together. After StartBattle("r1", "c1") and a crash, the next login finds "r1", gives up
        // that room with "c1", and the server's consent deletes both.
        if (Prefs.Has(RoomKey))
            GiveUpBattle(Prefs.GetString(RoomKey), Prefs.GetString(RoomCharacterKey), null, null);
    }

    /// <summary>Remembers the open battle, so that one cut short by a crash is abandoned after the next login.</summary>
    public void SaveBattle(string roomID, string cID)
    {
        Prefs.SetString(RoomKey, roomID);
        Prefs.SetString(RoomCharacterKey, cID);
    }

    public void StopBattle()
    {
        Prefs.Delete(RoomKey);
        Prefs.Delete(RoomCharacterKey);
    }

    /// <summary>
    /// Every field travels as a string, and the invariant culture keeps its form the same whatever
    /// the device's language: rank 3 is sent as "3".
    /// </summary>
    static Field Number(string name, int value) => new(name, value.ToString(CultureInfo.InvariantCulture));
}
