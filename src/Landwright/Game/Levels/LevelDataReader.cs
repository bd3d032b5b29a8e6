using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static Landwright.Game.TileProperty;

namespace Landwright.Game;

/// <summary>
/// Reads level texts: <c>id=7@map=us,4@base=2,0.8@res=t:90|i:1,3@goal=s:500|l:8,2|i:0#0=@1=l:3|t:FREEZE|c:2@…@15=</c>.
/// The header's fields count by position. A text with any flaw is logged, and gives no level.
/// </summary>
public static class LevelDataReader
{
    const string Complaint = "Oh,Dear,It must be some wrong,please check your level data qucikly!";

    static IReadOnlySet<int> unreadable = new HashSet<int>();

    /// <summary>
    /// The stages whose shipped level could not be read at start. They are not offered, so that a damaged file costs
    /// its own stage rather than the whole game.
    /// </summary>
    public static IReadOnlySet<int> Unreadable
    {
        get => unreadable;
        set => unreadable = value;
    }

    /// <summary>Whether a stage can be picked: one whose level was unreadable at start cannot.</summary>
    public static bool IsOffered(int levelId) => !unreadable.Contains(levelId);

    public static bool Load(int levelId, [NotNullWhen(true)] out LevelConfigData? data)
    {
        if (levelId >= 1 && Assets.ReadText($"LevelMode/level{levelId}.txt") is { } text)
            return ParseLevelData(text, out data);
        Log.Error(levelId < 1 ? "LevelId need >= 1" : $"levelId {levelId}is not exist! please check your level file!");
        data = null;
        return false;
    }

    /// <param name="quietly">Leaves the flaw unlogged, for a caller that says itself what is wrong.</param>
    public static bool ParseLevelData(string text, [NotNullWhen(true)] out LevelConfigData? data, bool quietly = false)
    {
        try
        {
            data = Parse(text);
            return true;
        }
        catch (FormatException flaw)
        {
            if (!quietly)
                Log.Error($"{Complaint}[{flaw.Message}]");
            data = null;
            return false;
        }
    }

    static LevelConfigData Parse(string text)
    {
        if (Split(text, '#') is not [var header, var cells]
            || Split(header, '@') is not [var id, var map, var tiles, var limits, var goals, ..])
            throw new FormatException("level data");
        var level = new LevelConfigData
        {
            id = ValueOf(id),
            restricts = ParseRestricts(ValueOf(limits)),
            target = ParseTarget(ValueOf(goals)),
            tileProperties = ParseTileProperties(Split(cells, '@')),
        };
        ParseMapConf(Split(ValueOf(map), ','), level);
        ParseBase(Split(ValueOf(tiles), ','), level);
        return level;
    }

    static void ParseMapConf(string[] values, LevelConfigData level)
    {
        level.mapid = values[0].ToUpperInvariant();
        if (values.Length > 1 && int.TryParse(values[1], CultureInfo.InvariantCulture, out var size) && size != 0)
            level.mapSize = size;
        Require(level is { mapid: not "", mapSize: >= LevelConfigData.LayoutSize and <= TileMap.LargestSize }, "level map");
    }

    static void ParseBase(string[] values, LevelConfigData level)
    {
        level.RandomBaseTileLevel = Whole(values[0], least: 1);
        if (values.Length > 1)
            Require(float.TryParse(values[1], CultureInfo.InvariantCulture, out level.BaseHighRatio), "level base");
    }

    static LevelRestrict? ParseRestricts(string text)
    {
        if (text == "")
            return null;
        var limits = new LevelRestrict();
        foreach (var (key, value) in Entries(text))
        {
            if (key == "t")
                limits.time = Whole(value);
            else if (key == "i")
                limits.BarredItemList = value;
        }
        return limits;
    }

    static LevelTarget ParseTarget(string text)
    {
        Require(text != "", "level target");
        var goals = new LevelTarget();
        foreach (var (key, value) in Entries(text))
        {
            if (key == "s")
                goals.score = Whole(value);
            else if (key == "l")
                goals.buildingTarget.AddRange(BuildingGoals(value));
            else if (key == "i")
                goals.clearFreezeCount = Whole(value, least: int.MinValue) >= 0;
        }
        return goals;
    }

    static IEnumerable<BuildingTargetInfo> BuildingGoals(string text) =>
        Split(text, ',').Chunk(2).Where(pair => pair.Length == 2)
            .Select(pair => new BuildingTargetInfo(Whole(pair[0]), Whole(pair[1])));

    static TileProperty?[] ParseTileProperties(string[] cells)
    {
        Require(cells.Length == LevelConfigData.LayoutSize * LevelConfigData.LayoutSize, "level properties");
        return [.. cells.Select(cell => ValueOf(cell) == "" ? null : ParseTilePropertyParams(cell))];
    }

    static TileProperty ParseTilePropertyParams(string cell)
    {
        var property = new TileProperty { id = Whole(Split(cell, '=')[0]) };
        foreach (var (key, value) in Entries(ValueOf(cell)))
        {
            if (key == "l")
                property.level = Whole(value);
            else if (key == "t")
                SetType(property, value);
            else if (key == "c")
                SetCount(property, Whole(value));
        }
        return property;
    }

    static void SetType(TileProperty property, string name)
    {
        Require(Enum.IsDefined(typeof(TILE_TYPE), name), $"cell type {name}");
        property.type = Enum.Parse<TILE_TYPE>(name);
        if (property.type == TILE_TYPE.FREEZE)
            property.rewindData.type = TILE_TYPE.FREEZE;
    }

    static void SetCount(TileProperty property, int count)
    {
        property.count = property.type == TILE_TYPE.FREEZE ? Math.Min(count, ThickestIce) : count;
        if (property.rewindData.type == TILE_TYPE.FREEZE)
            property.rewindData.count = count;
    }

    static IEnumerable<(string Key, string Value)> Entries(string text) => Split(text, '|').Select(entry =>
        Split(entry, ':') is [var key, var value, ..] ? (key, value) : throw new FormatException($"entry {entry}"));

    static string ValueOf(string field) =>
        Split(field, '=') is [_, var value, ..] ? value : throw new FormatException($"field {field}");

    static int Whole(string text, int least = 0) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least
            ? number
            : throw new FormatException($"number {text}");

    static string[] Split(string text, char separator) => text.Split(separator, StringSplitOptions.TrimEntries);

    static void Require(bool sound, string subject)
    {
        if (!sound)
            throw new FormatException(subject);
    }
}
