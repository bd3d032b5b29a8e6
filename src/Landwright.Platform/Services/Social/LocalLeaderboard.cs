/*
 * Keeps the best scores in a small text file and the signed-in state in the preferences. The list
 * is read on first use and then held in memory, and a newly reported score rewrites both list and
 * file. Showing the board only sets a flag.
 */
using System.Globalization;

namespace Landwright.Platform.Services;

/// <summary>A score and the day on which it was first reported.</summary>
public readonly record struct BestScore(long Score, DateOnly Day);

/// <summary>Stands in for a games service with the best scores made on this machine.</summary>
public sealed class LocalLeaderboard : ILeaderboard
{
    public const int Places = 5;

    const string SignedInKey = "LeaderboardSignedIn";

    readonly ServiceFile file = new("scores.tsv");
    List<BestScore>? scores;

    public bool IsSignedIn => Prefs.Has(SignedInKey);

    public bool RefusesSignIn { get; set; }

    public bool IsOpen { get; private set; }

    /// <summary>Highest first.</summary>
    public IReadOnlyList<BestScore> Scores => scores ??= [.. Read()];

    public void SignIn(Action<bool> signedIn) => Answers.Post(() =>
    {
        if (!RefusesSignIn)
            Prefs.SetInt(SignedInKey, 1);
        signedIn(IsSignedIn);
    });

    public void SignOut() => Prefs.Delete(SignedInKey);

    public void ReportScore(string boardId, long score)
    {
        // A score already listed is dropped, so it keeps the day of its first report. Reading
        // Scores here also loads the old list before the file is replaced.
        if (score <= 0 || Scores.Any(best => best.Score == score))
            return;
        var today = new BestScore(score, DateOnly.FromDateTime(Clock.Now));
        // With 50, 40, 30, 20 and 10 held, a report of 35 leaves 50, 40, 35, 30 and 20.
        scores = [.. Scores.Append(today).OrderByDescending(best => best.Score).Take(Places)];
        file.Replace(scores.Select(best => FormattableString.Invariant($"{best.Score}\t{best.Day:O}")));
    }

    public void Show(string boardId) => IsOpen = true;

    public void Close() => IsOpen = false;

    IEnumerable<BestScore> Read()
    {
        foreach (var line in file.ReadLines().Take(Places))
        {
            // A line that does not parse is skipped but still uses up one of the lines taken.
            if (line.Split('\t') is [var scoreText, var dayText]
                && long.TryParse(scoreText, CultureInfo.InvariantCulture, out var score)
                && DateOnly.TryParse(dayText, CultureInfo.InvariantCulture, out var day))
            {
                yield return new BestScore(score, day);
            }
        }
    }
}
