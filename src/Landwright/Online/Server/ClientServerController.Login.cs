/*
 * Logs the player in and keeps the token that the other operations send. Init loads the stored id
 * and migration state and calls Login, which outside a dry run posts "getToken" and then "login";
 * the token reaches cacheToken through Apply and AdoptToken. FinishLogin then resets the records,
 * syncs the earlier account or reports the gems, and abandons a battle left open. Operations get
 * the token through RetrieveToken, which logs in first when b_isLoggedIn is false.
 */
namespace Landwright.Online;

public sealed partial class ClientServerController
{
    const string KEY_MIGRATE_STATE = "MigrateState";
    const string UserIdKey = "uid";

    public bool b_isLoggedIn;

    /// <summary>Whether to log in at the publisher's server rather than the migration server.</summary>
    public bool b_useTarvLogin;

    public bool StartMigrate;

    /// <summary>1 once the account of the earlier system has been carried over to the game server.</summary>
    public int MigrateState;

    /// <summary>The player's id in the earlier account system.</summary>
    public string fireBaseUserId = "";

    public string? cacheUUID;

    // Never stored and never logged; each run asks for a new one.
    string? cacheToken;

    public bool firebaseUser => !string.IsNullOrEmpty(fireBaseUserId);

    bool HasLoginPath => b_useTarvLogin || StartMigrate;

    public void Init()
    {
        // This must precede Login, which fails without a login path; the two stored values must
        // too, since the replies to a login are handled by them.
        SelectLoginNet();
        fireBaseUserId = Prefs.GetString(UserIdKey);
        MigrateState = Prefs.GetInt(KEY_MIGRATE_STATE);
        Login(null, null);
    }

    public void SelectLoginNet() => (b_useTarvLogin, StartMigrate) = (false, true);

    public void Login(Action? success, ServerFailure? failure)
    {
        if (b_dryRun)
        {
            b_isLoggedIn = true;
            Utils.Callback(success);
        }
        else if (HasLoginPath)
        {
            LoginWithTarv(success, failure);
        }
        else
        {
            Fail(failure, "The server's client has not been started.");
        }
    }

    public void UpdateToken() => getToken(null, null);

    public bool CheckSyncUserData() => !b_useTarvLogin && MigrateState != 1 && firebaseUser;

    /// <summary>Carries the account of the earlier system over to the game server.</summary>
    public void syncUserData(Action? success, ServerFailure? failure)
    {
        if (b_dryRun)
        {
            Utils.Callback(success);
            return;
        }
        RetrieveToken(Send, ReportFailure, autoLogin: true);

        void Send(string? token)
        {
            Field[] fields = [.. Envelope(token, [new("userID", fireBaseUserId), Hash]), new("dID", GetDUID())];
            PostRequest("syncUserData", fields, ReportFailure, reply =>
            {
                // The caller hears of the success before FinishSync resets the records, so its
                // callback still sees the merged ones.
                Utils.Callback(success);
                FinishSync(reply);
            });
        }

        void ReportFailure(int code, string message)
        {
            Log.Error($"Failed:{code},{message}");
            failure?.Invoke(code, message);
        }
    }

    void RetrieveToken(Action<string?> success, ServerFailure? failure, bool autoLogin)
    {
        // The second pass has autoLogin off, so one operation causes at most one login.
        if (autoLogin && !b_isLoggedIn)
            Login(() => RetrieveToken(success, failure, autoLogin: false), failure);
        else if (HasLoginPath)
            success(cacheToken);
        else
            Fail(failure, "@kepz 这里理论上不会运行");
    }

    void getToken(Action? success, ServerFailure? failure) =>
        PostRequest("getToken", [new("dID", GetDUID())], failure, _ => Utils.Callback(success));

    void LoginWithTarv(Action? success, ServerFailure? failure)
    {
        // cacheToken is read inside the callback, by which time Apply has adopted the token just
        // fetched.
        getToken(() => PostRequest("login", [.. Envelope(cacheToken, []), new("dID", GetDUID())], Refused, Accepted), Refused);

        void Accepted(ServerReply reply)
        {
            b_isLoggedIn = true;
            Utils.Callback(success);
            FinishLogin(reply);
        }

        // The token alone has marked us as logged in; the next operation must start over.
        void Refused(int code, string message)
        {
            b_isLoggedIn = false;
            failure?.Invoke(code, message);
        }
    }

    void FinishLogin(ServerReply reply)
    {
        FullyResetData(reply);
        // TakeGems ignores the server's gem count unless the save is new, so for an older save the
        // device's count is sent up instead.
        if (CheckSyncUserData())
            syncUserData(null, null);
        else if (!PlayerDataController.Instance.b_newSave)
            ReportG(onlyWhenLoggedIn: true);
        CheckGiveUp();
    }

    void FinishSync(ServerReply reply)
    {
        Log.Info("syncUserData success!");
        FullyResetData(reply);
        // Set only on success, so a failed sync is tried again after the next login.
        MigrateState = 1;
        Prefs.SetInt(KEY_MIGRATE_STATE, MigrateState);
        UpdateToken();
    }

    void AdoptUserId(string uuid)
    {
        // On the migration path a known earlier id wins: with "A" stored and "B" in the reply, "A"
        // stays. With nothing stored, "B" is kept, and the next Init reads it into fireBaseUserId.
        cacheUUID = !b_useTarvLogin && StartMigrate && firebaseUser ? fireBaseUserId : uuid;
        Prefs.SetString(UserIdKey, cacheUUID);
    }

    void AdoptToken(string token)
    {
        cacheToken = token;
        b_isLoggedIn = true;
        Log.Info("<color=red>cacheToken</color>:");
    }
}
