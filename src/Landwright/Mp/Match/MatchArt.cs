namespace Landwright.Mp;

/// <summary>The pictures that the result screens ask for by name, with a plainer one where a named one is not drawn yet.</summary>
public static class MatchArt
{
    static readonly Dictionary<string, string> Plainer = new()
    {
        ["icon_rematch_yes"] = "icon_check",
        ["icon_rematch_no"] = "icon_cross",
        ["icon_rematch_wait"] = "icon_clock",
        ["treasure_gold"] = "icon_trophy",
        ["treasure_silver"] = "icon_trophy",
        ["treasure_bronze"] = "icon_trophy",
        ["treasure_stone"] = "icon_gift",
        ["removestone_button_icon"] = "icon_remove",
    };

    public static string Named(string name) =>
        Atlas.HasSprite(name) || !Plainer.TryGetValue(name, out var plainer) ? name : plainer;

    /// <summary>The suffix of a place after the first: "ND", "RD", "TH"; none for any other.</summary>
    public static string? PlaceSuffix(int place) => place switch
    {
        2 => "ND",
        3 => "RD",
        4 => "TH",
        _ => null,
    };
}
