using System.Text;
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
        var uncoded = WithoutColourCodes(name ?? "");
        var plain = new string([.. uncoded.Where(letter => !char.IsControl(letter) && letter is not '[' and not ']')]);
        return string.Concat(TextElements(plain).Take(LongestName)).Trim();
    }

    /// <summary>A skin of that character: "s" and the character's number, an underscore and a number.</summary>
    public static bool IsSkinOf(string? skin, string character) =>
        skin is ['s', >= '1' and <= '9', '_', >= '1' and <= '9'] or ['s', >= '1' and <= '9', '_', >= '1' and <= '9', >= '0' and <= '9']
        && character.Length == 2 && character[1] == skin[1];

    // A colour code is [RRGGBB], or [-] for the colour before. They are taken out from the left, and what their taking
    // out brings together is not looked at again.
    static string WithoutColourCodes(string text)
    {
        if (!text.Contains('['))
            return text;
        var kept = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length;)
        {
            var code = ColourCodeAt(text.AsSpan(at));
            if (code == 0)
                kept.Append(text[at++]);
            at += code;
        }
        return kept.ToString();
    }

    static int ColourCodeAt(ReadOnlySpan<char> text) => text switch
    {
        ['[', '-', ']', ..] => 3,
        ['[', _, _, _, _, _, _, ']', ..] when !text[1..7].ContainsAnyExcept(HexDigits) => 8,
        _ => 0,
    };

    static readonly System.Buffers.SearchValues<char> HexDigits = System.Buffers.SearchValues.Create("0123456789ABCDEFabcdef");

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
}
