namespace Landwright.Platform.Services;

/// <summary>A games service with a leaderboard.</summary>
public interface ILeaderboard
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> signedIn);

    void SignOut();

    void ReportScore(string boardId, long score);

    void Show(string boardId);
}
