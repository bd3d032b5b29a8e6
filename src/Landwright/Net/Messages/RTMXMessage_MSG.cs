using Newtonsoft.Json;

namespace Landwright.Net;

/// <summary>A chat line, and perhaps the host's snapshots of the boards. It travels as JSON.</summary>
public sealed class RTMXMessage_MSG
{
    public string? chat;
    public List<GhostIDSync_Serialized>? host_ghost_syncs;

    public static RTMXMessage_MSG? FromJson(string? text) =>
        Utils.TryReadJson(text, "a chat message", out RTMXMessage_MSG? message) ? message : null;

    public string ToJson() => JsonConvert.SerializeObject(this);
}
