using static System.Buffers.Binary.BinaryPrimitives;

namespace Landwright.Game;

/// <summary>A snapshot of a board by cell number. It reaches every cell of a 4×4 and of a 5×5 board.</summary>
public sealed class GhostSync
{
    public const int Entries = 25;
    public const int ByteLength = 150;

    /// <summary>Added to a level to make it a byte.</summary>
    internal const int LevelBias = 128;

    const int IdsAt = 25;
    const int BombIdsAt = 75;
    const int OwnersAt = 125;
    const short NoID = -1;

    public int[] lvls = new int[Entries];
    public string?[] ids = new string?[Entries];
    public int[] bids = new int[Entries];
    public int[] belong = new int[Entries];

    /// <summary>The writer's own score; it does not travel.</summary>
    public int score;

    /// <summary>Overwrites all of it, so that nothing is left of a larger board that it once held.</summary>
    public GhostSync Capture(TileMap board)
    {
        Array.Clear(lvls);
        Array.Clear(ids);
        Array.Fill(bids, Tile.NoBomb);
        Array.Fill(belong, Tile.NoOwner);
        board.ToData(lvls, ids, bids, belong);
        return this;
    }

    public void ApplyTo(TileMap board) => board.Sync(lvls, ids, bids, belong);

    /// <summary>Returns the offset just past the block.</summary>
    public int Serialize(int _offset, byte[] _b)
    {
        var block = _b.AsSpan(_offset, ByteLength);
        for (var k = 0; k < Entries; k++)
        {
            block[k] = (byte)(lvls[k] + LevelBias);
            WriteInt16BigEndian(block[(IdsAt + 2 * k)..], string.IsNullOrEmpty(ids[k]) ? NoID : (short)TileMap.NumberOf(ids[k]));
            WriteInt16BigEndian(block[(BombIdsAt + 2 * k)..], (short)bids[k]);
            block[OwnersAt + k] = (byte)belong[k];
        }
        return _offset + ByteLength;
    }

    /// <summary>False if the block is cut short, or gives a tile an owner who can have no seat.</summary>
    public bool Deserialize(int _offset, ReadOnlySpan<byte> _b)
    {
        if (_b.Length < _offset + ByteLength)
            return false;
        var block = _b[_offset..];
        for (var k = 0; k < Entries; k++)
        {
            lvls[k] = block[k] - LevelBias;
            ids[k] = ReadInt16BigEndian(block[(IdsAt + 2 * k)..]) is var id and not NoID ? $"{id}" : null;
            bids[k] = ReadInt16BigEndian(block[(BombIdsAt + 2 * k)..]);
            belong[k] = (sbyte)block[OwnersAt + k];
            if (lvls[k] != 0 && belong[k] is < Tile.NoOwner or > PlayerState.Seats)
                return false;
        }
        return true;
    }

    public override string ToString() =>
        string.Join('\n', Enumerable.Range(0, 5).Reverse().Select(y =>
            string.Join(',', Enumerable.Range(0, 5).Select(x => lvls.ElementAtOrDefault(GameUtils.Tile2Int(x, y))))));
}
