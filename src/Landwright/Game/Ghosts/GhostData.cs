using static System.Buffers.Binary.BinaryPrimitives;

namespace Landwright.Game;

/// <summary>One step of a board as it travels to the other devices: an event, a snapshot from just before it, or both.</summary>
public sealed class GhostData
{
    /// <summary>No record is longer.</summary>
    public const int MostBytes = 2 * (EventMarkerAt + byte.MaxValue + 2) + GhostSync.ByteLength;

    const int SeatAt = 4;
    const int EventMarkerAt = 5;

    /// <summary>The match time at which it was written.</summary>
    public float t;

    /// <summary>The seat of the board.</summary>
    public int index;

    public GhostEvent? ev;
    public GhostSync? sync;

    /// <summary>Returns the length to send. The format has gaps and a tail that carry nothing; they are zeroed.</summary>
    public int Serialize(byte[] _b, bool _includeSync)
    {
        var eventEnd = ev == null ? 0 : EventMarkerAt + 1 + ev.ByteLength;
        var syncAt = SyncOffset(eventEnd);
        var snapshot = _includeSync ? sync : null;
        var length = snapshot == null ? syncAt : 2 * syncAt + GhostSync.ByteLength;

        Array.Clear(_b, 0, length);
        WriteSingleBigEndian(_b, t);
        _b[SeatAt] = (byte)index;
        _b[EventMarkerAt] = (byte)eventEnd;
        ev?.Serialize(EventMarkerAt + 1, _b);
        if (snapshot != null)
        {
            _b[syncAt - 1] = SyncMarker(syncAt);
            snapshot.Serialize(syncAt, _b);
        }
        return length;
    }

    /// <summary>False for bytes that no writer would send; the record is then not to be used.</summary>
    public bool Deserialize(ReadOnlySpan<byte> _b)
    {
        if (_b.Length <= EventMarkerAt || _b.Length < SyncOffset(_b[EventMarkerAt]))
            return false;
        (t, index) = (ReadSingleBigEndian(_b), _b[SeatAt]);
        var eventEnd = _b[EventMarkerAt];
        var syncAt = SyncOffset(eventEnd);
        ev = eventEnd == 0 ? null : new();
        sync = _b[syncAt - 1] == 0 ? null : new();
        return float.IsFinite(t) && PlayerState.IsSeat(index)
            && (ev == null || ev.Deserialize(EventMarkerAt + 1, _b[..eventEnd]))
            && (sync == null || _b[syncAt - 1] == SyncMarker(syncAt) && sync.Deserialize(syncAt, _b));
    }

    public override string ToString() =>
        $"t: {t}\nindex: {index}" + (ev == null ? "" : $"\nEV\n{ev}") + (sync == null ? "" : $"\nSYNC\n{sync}");

    static int SyncOffset(int eventEnd) => EventMarkerAt + eventEnd + 2;

    // The low byte of the block's end, which must not be the 0 that means no snapshot.
    static byte SyncMarker(int syncAt) => Math.Max((byte)(syncAt + GhostSync.ByteLength), (byte)1);
}
