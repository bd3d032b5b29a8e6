/*
 * Packs a board event into a block of bytes for the record that carries it between devices, and
 * unpacks it again. Both directions share one table of offsets and paired helpers, so a change to
 * a writer needs the same change in its reader. Reading checks the length first but the values
 * only after the fields are filled, so an event whose read returned false must be dropped.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Landwright.Game;

// The byte form: a flag for each part, followed by its direction or cell if it has one; then the new tiles.
public sealed partial class GhostEvent
{
    const int MoveAt = 0;
    const int RewindAt = 2;
    const int RemoveAt = 3;
    const int RemoveStoneAt = 5;
    const int RenewAt = 7;
    const int UpgradeAt = 8;
    const int RetryAt = 10;
    const int FinishAt = 11;
    const int TileCountAt = 12;
    const int TilesAt = 13;
    /// <summary>
    /// ID 4 bytes, level 1, cell 1, bID 4.
    /// </summary>
    const int TileLength = 10;

    // The block's end has to fit the record's one-byte marker.
    const int MostTiles = 23;

    internal int ByteLength => TilesAt + TileLength * TileCount;

    /// <summary>
    /// Tiles past the 23rd are dropped: 6 + 13 + 10 * 23 ends the block at 249, while a 24th would
    /// end it at 259, past a byte.
    /// </summary>
    int TileCount => Math.Min(Created.Count, MostTiles);

    /// <summary>Returns the offset just past the block.</summary>
    public int Serialize(int _offset, byte[] _b)
    {
        var block = _b.AsSpan(_offset, ByteLength);
        WriteOptional(block[MoveAt..], (int?)mv);
        WriteOptional(block[RemoveAt..], NumberOf(rm));
        WriteOptional(block[RemoveStoneAt..], NumberOf(rs));
        WriteOptional(block[UpgradeAt..], NumberOf(ug));
        (block[RewindAt], block[RenewAt], block[RetryAt], block[FinishAt]) = (Flag(rw), Flag(rn), Flag(retry), Flag(finish));
        block[TileCountAt] = (byte)TileCount;
        for (var i = 0; i < TileCount; i++)
            WriteTile(block[(TilesAt + TileLength * i)..], Created[i]);
        return _offset + ByteLength;
    }

    /// <summary>Reads the block that runs from the offset to the end; false if its length or any value is impossible.</summary>
    public bool Deserialize(int _offset, ReadOnlySpan<byte> _b)
    {
        // The first test makes the count byte readable for the second; two tiles need exactly 33
        // bytes after the offset.
        if (_b.Length < _offset + TilesAt || _b.Length != _offset + TilesAt + TileLength * _b[_offset + TileCountAt])
            return false;
        var block = _b[_offset..];
        mv = (MoveDirection?)ReadOptional(block[MoveAt..]);
        rm = CellOf(ReadOptional(block[RemoveAt..]));
        rs = CellOf(ReadOptional(block[RemoveStoneAt..]));
        ug = CellOf(ReadOptional(block[UpgradeAt..]));
        (rw, rn, retry, finish) = (block[RewindAt] == 1, block[RenewAt] == 1, block[RetryAt] == 1, block[FinishAt] == 1);
        // Must come before the loop, since without cr, Created returns a temporary list and the
        // added tiles would be lost.
        cr = block[TileCountAt] == 0 ? null : new();
        for (var at = TilesAt; at < block.Length; at += TileLength)
            Created.Add(ReadTile(block[at..]));
        return Enum.IsDefined(mv ?? default) && Created.All(tile => tile.level != 0) && Fits(TileMap.LargestSize);
    }

    static void WriteTile(Span<byte> bytes, CreateEventInfo tile)
    {
        WriteInt32BigEndian(bytes, TileMap.NumberOf(tile.ID));
        // Level 3 travels as 131; levels outside -128 to 127 would wrap.
        bytes[4] = (byte)(tile.level + GhostSync.LevelBias);
        bytes[5] = (byte)GameUtils.Tile2Int(tile.x, tile.y);
        WriteInt32BigEndian(bytes[6..], tile.bID);
    }

    static CreateEventInfo ReadTile(ReadOnlySpan<byte> bytes)
    {
        var cell = GameUtils.Int2Tile(bytes[5]);
        return new()
        {
            ID = $"{ReadInt32BigEndian(bytes)}",
            level = bytes[4] - GhostSync.LevelBias,
            x = (int)cell.X,
            y = (int)cell.Y,
            bID = ReadInt32BigEndian(bytes[6..]),
        };
    }

    /// <summary>
    /// The flag tells a value of 0, sent as 1, 0, from an absent one, sent as 0, 0.
    /// </summary>
    static void WriteOptional(Span<byte> bytes, int? value) => (bytes[0], bytes[1]) = (Flag(value != null), (byte)(value ?? 0));

    static int? ReadOptional(ReadOnlySpan<byte> bytes) => bytes[0] == 1 ? bytes[1] : null;

    static byte Flag(bool set) => (byte)(set ? 1 : 0);

    static int? NumberOf(Vector2? cell) => cell is { } at ? GameUtils.Tile2Int((int)at.X, (int)at.Y) : null;

    static Vector2? CellOf(int? number) => number is { } n ? GameUtils.Int2Tile(n) : null;
}
