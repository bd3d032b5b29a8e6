using Newtonsoft.Json;

namespace Landwright.Game;

/// <summary>A snapshot of one player's board.</summary>
public sealed record GhostIDSync(string ID, GhostSync sync)
{
    const int SerializedLength = 1000;

    public GhostIDSync_Serialized Serialize()
    {
        var bytes = new byte[SerializedLength];
        sync.Serialize(0, bytes);
        return new() { ID = ID, sync = bytes };
    }
}

/// <summary>A <see cref="GhostIDSync"/> as it travels in JSON messages.</summary>
public sealed class GhostIDSync_Serialized
{
    [JsonProperty("i")] public string? ID;
    [JsonProperty("s")] public byte[]? sync;

    /// <summary>Null if it is not a snapshot.</summary>
    public GhostIDSync? ToData()
    {
        var snapshot = new GhostSync();
        return ID != null && snapshot.Deserialize(0, sync) ? new(ID, snapshot) : null;
    }
}
