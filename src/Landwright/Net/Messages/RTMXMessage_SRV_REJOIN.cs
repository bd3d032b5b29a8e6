using Newtonsoft.Json;

namespace Landwright.Net;

/// <summary>All that a returning player needs of a running match. It travels as JSON.</summary>
public sealed class RTMXMessage_SRV_REJOIN
{
    public List<GhostIDSync_Serialized> l_sync = [];
    public RoomState room = new();
    public List<PlayerState> l_players = [];

    /// <summary>Null for a text that is malformed, lacks a part, or seats a player nowhere.</summary>
    public static RTMXMessage_SRV_REJOIN? FromJson(string? text) =>
        Utils.TryReadJson(text, "a rejoin message", out RTMXMessage_SRV_REJOIN? message) && message.IsSound() ? message : null;

    public string ToJson() => JsonConvert.SerializeObject(this);

    bool IsSound() =>
        this is { l_sync: not null, l_players: not null, room: { l_bombs: not null, l_pass: not null } }
        && float.IsFinite(room.f_startTime) && room.l_bombs.All(bomb => bomb != null) && room.l_pass.All(pass => pass != null)
        && l_players.All(player => player is { s_uID.Length: > 0, l_passes: not null } && PlayerState.IsSeat(player.i_index));
}
