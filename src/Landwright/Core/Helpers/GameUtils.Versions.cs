namespace Landwright.Core;

public static partial class GameUtils
{
    public static string GameID() => GameID(PlatformSettings.currentPlatform.bundleID);

    /// <summary>The last part of a bundle id.</summary>
    public static string GameID(string bundleID) => bundleID[(bundleID.LastIndexOf('.') + 1)..];

    /// <summary>A version as a number with two digits for each part: 2.10.1 is 2,100,100.</summary>
    public static int VersionNumber(string version)
    {
        var parts = version.Split('.');
        return parts.Select((part, i) => int.TryParse(part + new string('0', 2 * (parts.Length - i)), out var value) ? value : 0)
            .Aggregate(0, (sum, value) => sum + value);
    }

    /// <summary>Whether a version reaches the minimum for the system that the game runs on.</summary>
    public static bool CheckVersion(string version, string androidMinimum, string otherMinimum) =>
        VersionNumber(version) >= VersionNumber(OperatingSystem.IsAndroid() ? androidMinimum : otherMinimum);

    /// <summary>The name of the first bracket above a score: steps of 1000 up to 6000, then of 3000.</summary>
    public static string FormatScoreForReport(int score)
    {
        if (score >= 90000)
            return "sg_game_score_90000plus";
        var step = score < 6000 ? 1000 : 3000;
        return $"sg_game_score_{(Math.Max(score, 0) / step + 1) * step}";
    }
}
