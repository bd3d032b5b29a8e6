using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Net;

/// <summary>
/// Reads what other devices publish in the room. A peer is outside input: a record is taken whole or not at all, and
/// only with values that the game can show and play.
/// </summary>
public static partial class PeerRecords
{
    public const int LongestName = 24;
    public const string ComputerPrefix = "ai_";
    public const string SeatMapKey = "player_entries";

    public static bool IsComputerID(string? uID) => uID?.StartsWith(ComputerPrefix, StringComparison.Ordinal) == true;

    /// <summary>
    /// The player record published under <paramref name="key"/>, or null. The id must be the key, and the computer flag
    /// goes with the computer ids, or with a human whom the host has replaced.
    /// </summary>
    public static PlayerState? ReadPlayer(string key, object? value, bool mayBeComputer)
    {
        if (value is not string text || !TryRead(text, out PlayerState? player) || player.s_uID != key)
            return null;
        if (player.b_AI != IsComputerID(key) && !(player.b_AI && mayBeComputer))
            return null;
        var settings = GameSettings.Instance;
        if (!Chars.ids.Contains(player.s_cID) || !IsSkinOf(player.s_sID, player.s_cID!)
            || !GameSettings.themes.Contains(player.s_theme)
            || player.i_cLvl < 1 || player.i_cLvl > settings.GetCharMaxLvl()
            || !float.IsFinite(player.f_finish) || !float.IsFinite(player.f_idleTimer))
            return null;
        player.s_name = Name(player.s_name);
        player.l_passes = [];
        return player;
    }

    /// <summary>The seat map, or null when any seat is outside 1 to 4, named twice, or held by a user who holds another.</summary>
    public static Dictionary<int, string>? ReadSeats(object? value)
    {
        if (value is not string text || !TryRead(text, out List<RTMXRoomHandler.PlayerEntry>? entries))
            return null;
        var seats = new Dictionary<int, string>();
        foreach (var entry in entries)
        {
            if (entry is not { s_uID.Length: > 0 } || !PlayerState.IsSeat(entry.i_ID) || seats.ContainsValue(entry.s_uID)
                || !seats.TryAdd(entry.i_ID, entry.s_uID))
                return null;
        }
        return seats;
    }

    /// <summary>A name that fits a label and carries no colour codes.</summary>
    public static string Name(string? name)
    {
        var uncoded = ColourCode().Replace(name ?? "", "");
        var plain = new string([.. uncoded.Where(letter => !char.IsControl(letter) && letter is not '[' and not ']')]);
        return string.Concat(TextElements(plain).Take(LongestName)).Trim();
    }

    /// <summary>A skin of that character: "s" and the character's number, an underscore and a number.</summary>
    public static bool IsSkinOf(string? skin, string character) =>
        skin != null && SkinPattern().Match(skin) is { Success: true } match && match.Groups[1].Value == character[1..];

    static List<string> TextElements(string text)
    {
        var elements = new List<string>();
        var walker = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (walker.MoveNext())
            elements.Add(walker.GetTextElement());
        return elements;
    }

    static bool TryRead<T>(string text, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            // Every member must be of its own type: a list where a number belongs is no record.
            var token = JToken.Parse(text);
            record = token.ToObject<T>(JsonSerializer.CreateDefault(new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.None }));
        }
        catch (Exception error) when (Utils.IsBadJson(error))
        {
            record = null;
        }
        return record != null;
    }

    [GeneratedRegex(@"\[(?:[0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex ColourCode();

    [GeneratedRegex(@"^s([1-9])_[1-9][0-9]?$")]
    private static partial Regex SkinPattern();
}
