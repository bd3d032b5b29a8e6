/*
 * Lays out the score table from the scores as they stand when Build runs; the rows are not
 * refreshed while it is open. Closing goes through the service: the button and Escape tell it to
 * close, IsWanted then turns false, and the base class plays the sheet out.
 */
using System.Globalization;

namespace Landwright.Scenes;

/// <summary>The best scores made on this machine.</summary>
sealed class LeaderboardSheet : Sheet
{
    static readonly Tone[] Podium = [Tone.Prize, Tone.Neutral, Tone.Stop];

    public Button Close { get; } = Acting(Kit.CloseButton(), StandIns.Leaderboard.Close);

    protected override bool IsWanted => StandIns.Leaderboard.IsOpen;

    public static Node Build()
    {
        var scores = StandIns.Leaderboard.Scores;
        // The number of rows is fixed by LocalLeaderboard.Places; a place beyond the last score
        // gets null and shows a dash.
        var places = Enumerable.Range(0, LocalLeaderboard.Places)
            .Select(index => Place(index, index < scores.Count ? scores[index] : null));
        var remark = Kit.Text(scores.Count > 0 ? "leaderboard_local" : "leaderboard_empty").Within(Size.Full, 2);

        var sheet = new LeaderboardSheet();
        var window = Kit.Window(Kit.Title("leaderboard_title"), [Column(places).Spaced(12), remark], Tone.Neutral);
        return sheet.Showing(window.Crowned(Kit.Showcase(Kit.Icon(Icons.Trophy, 170), 160)).ClosedBy(sheet.Close));
    }

    protected override void Dismiss() => StandIns.Leaderboard.Close();

    static Node Place(int index, BestScore? best)
    {
        // With three tones, a score at index 3 falls back to Tone.Off, as does an empty place at
        // index 0.
        var tone = best != null && index < Podium.Length ? Podium[index] : Tone.Off;
        var rank = Kit.Badge(Kit.Number(Size.Body).Says($"{index + 1}"), tone);
        var score = Kit.Heading().Says(best?.Score.ToString("N0", CultureInfo.InvariantCulture) ?? "-").Within(210);
        var day = Kit.Caption().Says(best?.Day.ToString("O", CultureInfo.InvariantCulture) ?? "");
        return Kit.Entry(Size.Full, rank, score.Tinted(best == null ? Palette.Grey : Palette.Ink), Spring(), day);
    }
}
