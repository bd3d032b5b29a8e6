namespace Landwright.Game;

/// <summary>Level texts from the remote configuration, which stand in for the shipped ones.</summary>
public sealed class CloudLevelsConfig
{
    const string Rule = "--------------";

    public LevelData?[]? levels;

    public LevelData? Retrieve(int levelid) => levels?.FirstOrDefault(level => level?.id == levelid);

    public void DebugPrint() =>
        Log.Info(string.Join('\n', [Rule, .. (levels ?? []).Select(level => $"id={level?.id},data={level?.data}"), Rule]));
}

/// <summary>One level's text.</summary>
public sealed class LevelData
{
    public int id;
    public string? data;
}
