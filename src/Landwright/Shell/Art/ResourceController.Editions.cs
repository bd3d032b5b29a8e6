namespace Landwright.Shell;

public sealed partial class ResourceController
{
    public required string tex_US;
    public required string tex_UK;

    /// <summary>The store page, which all editions share.</summary>
    public static string GetGameStoreURL() => Settings.Get("store_page_url");

    public string GetGameIcon(string edition) => edition == Games.UK ? tex_UK : tex_US;
}

/// <summary>The ids of the game's editions.</summary>
public static class Games
{
    public const string US = "landwrightUS";
    public const string RU = "landwrightRU";
    public const string UK = "landwrightUK";
}
