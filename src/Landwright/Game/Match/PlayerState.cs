/*
 * Holds one player's state in a match: identity, character, finish, counters and votes.
 * GC_Multiplayer writes the finish fields, UpdateByProperty merges in another state, and
 * ClearForRematch readies the object for another round. The short JSON names are the exchanged
 * format, so devices must agree on them.
 */
using Newtonsoft.Json;

namespace Landwright.Game;

/// <summary>One player of a match, as it is shared with the room.</summary>
public sealed class PlayerState : IComparable<PlayerState>
{
    /// <summary>Seats are numbered from 1 to this.</summary>
    public const int Seats = 4;

    [JsonProperty("u")] public string s_uID = "";
    [JsonProperty("n")] public string? s_name;
    [JsonProperty("th")] public string s_theme = "US";
    /// <summary>
    /// The seat. GameUtils matches bombs to it modulo Seats, so bID 7 belongs to seat 3 and bID 8
    /// to seat 4.
    /// </summary>
    [JsonProperty("i")] public int i_index;
    [JsonProperty("c")] public string? s_cID;
    [JsonProperty("cs")] public string? s_sID;
    [JsonProperty("l")] public int i_cLvl = 1;
    [JsonProperty("w")] public bool b_win;
    [JsonProperty("f")] public bool b_finished;
    [JsonProperty("ft")] public float f_finish;
    /// <summary>
    /// MarkFinished sets it to the number of players still unfinished, this one included: of 4, the
    /// first out gets 4 and the last 1.
    /// </summary>
    [JsonProperty("p")] public int i_place;
    [JsonProperty("d")] public bool b_disconnected;
    [JsonProperty("a")] public bool b_AI;
    [JsonProperty("cc")] public int i_purrel_charge;
    [JsonProperty("bo")] public int i_bombs;
    [JsonProperty("t")] public float f_idleTimer;
    [JsonProperty("pa")] public List<PassState> l_passes = [];
    [JsonProperty("v")] public bool b_votedRestart;
    [JsonProperty("vn")] public bool b_votedRestartNo;

    public static bool IsSeat(int index) => index is >= 1 and <= Seats;

    public int CompareTo(PlayerState? other) => i_index.CompareTo(other?.i_index);

    /// <summary>Takes over what the room says; with <paramref name="_full"/> also what each device counts for itself.</summary>
    public void UpdateByProperty(PlayerState _state, bool _full)
    {
        (s_uID, s_name, i_index, s_theme) = (_state.s_uID, _state.s_name, _state.i_index, _state.s_theme);
        (s_cID, s_sID, i_cLvl) = (_state.s_cID, _state.s_sID, _state.i_cLvl);
        (b_finished, b_win, f_finish) = (_state.b_finished, _state.b_win, _state.f_finish);
        (b_disconnected, b_AI) = (_state.b_disconnected, _state.b_AI);
        if (!_full)
            return;
        (i_place, i_purrel_charge, i_bombs) = (_state.i_place, _state.i_purrel_charge, _state.i_bombs);
        (f_idleTimer, l_passes) = (_state.f_idleTimer, _state.l_passes);
        (b_votedRestart, b_votedRestartNo) = (_state.b_votedRestart, _state.b_votedRestartNo);
    }

    /// <summary>
    /// Leaves b_win, f_finish and i_place as they are; MarkFinished overwrites them when the player
    /// next finishes.
    /// </summary>
    internal void ClearForRematch()
    {
        b_finished = b_votedRestart = b_votedRestartNo = false;
        i_purrel_charge = i_bombs = 0;
        f_idleTimer = 0;
        // Empties the list in place; a state that shares it since a full UpdateByProperty is
        // emptied too.
        l_passes.Clear();
    }
}
