using Newtonsoft.Json;

namespace Landwright.Net;

/// <summary>What a match holds besides its boards and players.</summary>
public sealed class RoomState
{
    /// <summary>On the room's shared clock; 0 when no match runs.</summary>
    [JsonProperty("s")] public float f_startTime;

    [JsonProperty("b")] public List<BombState> l_bombs = [];

    /// <summary>The items in flight.</summary>
    [JsonProperty("p")] public List<PassState> l_pass = [];
}
