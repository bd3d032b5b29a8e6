namespace Landwright.Online;

/// <summary>Signs the player in to the games service, and keeps the best score on its leaderboard.</summary>
public sealed class SocialController : Singleton<SocialController>
{
    /// <summary>After a new save or a new version, the first visit to the leaderboard signs out once and in again.</summary>
    public bool b_forceSignout;

    public bool b_authenicated => Outside.Leaderboard.IsSignedIn;

    static string s_leaderboardID => Settings.Get("leaderboard_id");

    public void Init() => b_forceSignout = PlayerDataController.Instance.b_newSave || PlayerDataController.Instance.b_newVersion;

    public void SignIn(Action<bool>? _callback) => Outside.Leaderboard.SignIn(signedIn => Utils.Callback(_callback, signedIn));

    public void SignOut() => Outside.Leaderboard.SignOut();

    public void ShowLeaderboard()
    {
        if (!b_authenicated)
        {
            SignIn(ShowOnceSignedIn);
            return;
        }
        Sync();
        Outside.Leaderboard.Show(s_leaderboardID);
    }

    public void Sync()
    {
        if (b_authenicated)
            Outside.Leaderboard.ReportScore(s_leaderboardID, PlayerData.Instance.I_hScore);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameController.OnGameOver += Sync;
        GameController.OnQuit += Sync;
    }

    protected override void OnDestroy()
    {
        GameController.OnGameOver -= Sync;
        GameController.OnQuit -= Sync;
        base.OnDestroy();
    }

    void ShowOnceSignedIn(bool signedIn)
    {
        if (!signedIn)
            return;
        if (b_forceSignout)
        {
            b_forceSignout = false;
            SignOut();
        }
        ShowLeaderboard();
    }
}
