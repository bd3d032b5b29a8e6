namespace Landwright.Game;

// The room's shared state: its bombs, and all that a returning player needs.
public sealed partial class GC_Multiplayer
{
    public BombState? GetBombByID(int _index)
    {
        foreach (var bomb in room.l_bombs)
        {
            if (bomb.i_bID == _index)
                return bomb;
        }
        return null;
    }

    public bool HasBombByID(int _i) => GetBombByID(_i) != null;

    public void AddOrUpdateBomb(int _bID, float _timer, int _charge)
    {
        var bomb = TrackBomb(_bID);
        (bomb.f_timer, bomb.i_charge) = (_timer, _charge);
    }

    public void RemoveBomb(int _bID) => room.l_bombs.RemoveAll(bomb => bomb.i_bID == _bID);

    /// <summary>A snapshot of every player's board as this device holds it.</summary>
    public List<GhostIDSync_Serialized> GetCurrentGhostSyncs() =>
    [
        .. from player in l_players
           let board = m_gc.gc_tileMap.TileMapOf(player.s_uID)
           where board != null
           select new GhostIDSync(player.s_uID, new GhostSync().Capture(board)).Serialize(),
    ];

    public RTMXMessage_SRV_REJOIN GetRejoinMsg() => new() { room = room, l_players = l_players, l_sync = GetCurrentGhostSyncs() };

    public void Rejoin(RTMXMessage_SRV_REJOIN _msg)
    {
        foreach (var player in _msg.l_players.ToArray())
            AddPlayer(player, player.i_index);
        SyncGhosts(_msg.l_sync);
        if (Decode(_msg.l_sync).FirstOrDefault(snapshot => IsSelf(snapshot.ID)) is { } own)
        {
            m_gc.gc_tileMap.SetSize(m_gc.gc_tileMap.self_tileMap, selfPlayer?.s_cID);
            m_gc.gc_tileMap.SyncSelf(own);
        }
        room = _msg.room;
    }

    /// <summary>Brings the mirrors to the host's snapshots.</summary>
    public void SyncGhosts(List<GhostIDSync_Serialized> _syncs)
    {
        foreach (var snapshot in Decode(_syncs))
            ReceiveGhostData(snapshot.ID, new() { sync = snapshot.sync });
    }

    /// <summary>A bomb's state, which is made if the bomb is new to this device.</summary>
    internal BombState TrackBomb(int bID)
    {
        if (GetBombByID(bID) is not { } bomb)
            room.l_bombs.Add(bomb = new() { i_bID = bID });
        return bomb;
    }

    static IEnumerable<GhostIDSync> Decode(List<GhostIDSync_Serialized> syncs) =>
        syncs.Select(sync => sync?.ToData()).OfType<GhostIDSync>();
}
