using System.Diagnostics.CodeAnalysis;

namespace Landwright.Game;

// The players, their seats, and whose boards this device simulates.
public sealed partial class GC_Multiplayer
{
    /// <summary>In the order in which they became known.</summary>
    public readonly List<PlayerState> l_players = [];

    public string s_selfID = "";

    public PlayerState? selfPlayer => GetPlayerByID(s_selfID);

    public int i_selfIndex => selfPlayer?.i_index ?? -1;

    static bool IsHost => RTMXRoomHandler.Instance is { b_isHost: true };

    public bool IsSelf(string? _uID) => _uID == s_selfID;

    public PlayerState? GetPlayerByID(string? _ID) => Find(_ID, static (player, id) => player.s_uID == id);

    public PlayerState? GetPlayerByIndex(int _index) => Find(_index, static (player, seat) => player.i_index == seat);

    public bool HasPlayerByID(string? _sID) => GetPlayerByID(_sID) != null;

    public bool HasPlayerByIndex(int _i) => GetPlayerByIndex(_i) != null;

    /// <summary>The id of the player on a seat; an empty seat is logged, and gives empty text.</summary>
    public string GetID(int _index)
    {
        var player = GetPlayerByIndex(_index);
        if (player == null)
            Log.Error($"{_index}");
        return player?.s_uID ?? "";
    }

    /// <summary>0 for an unknown player.</summary>
    public int SeatOf(string? uID) => GetPlayerByID(uID)?.i_index ?? 0;

    public int GetUnfinishedPlayers()
    {
        var count = 0;
        foreach (var player in l_players)
            count += player.b_finished ? 0 : 1;
        return count;
    }

    /// <summary>The nearest player still playing, going up the seats and round.</summary>
    public PlayerState? GetLastPlayer(PlayerState _player) => Neighbour(_player, 1);

    /// <summary>The nearest player still playing, going down the seats and round.</summary>
    public PlayerState? GetNextPlayer(PlayerState _player) => Neighbour(_player, PlayerState.Seats - 1);

    /// <summary>The boards that this device simulates, its own first.</summary>
    public List<string> GetAuthoritativePlayerIDs() => [s_selfID, .. GetAuthoritativeAIIDs()];

    /// <summary>On the host, the boards of computer players and of those who have left.</summary>
    public List<string> GetAuthoritativeAIIDs() => [.. l_players.Where(IsPlayedByHost).Select(player => player.s_uID)];

    public bool IsAuthoritative(string _uID) => IsSelf(_uID) || GetPlayerByID(_uID) is { } player && IsPlayedByHost(player);

    /// <summary>Seats a player, in place of whoever sat there.</summary>
    public void AddPlayer(PlayerState _player, int _index)
    {
        foreach (var other in l_players.FindAll(other => other.i_index == _index && other.s_uID != _player.s_uID))
            RemovePlayer(other.s_uID);
        _player.i_index = _index;
        Adopt(_player, full: false);
        Changed($"Add Player: {_index}");
    }

    public void RemovePlayer(string _uID)
    {
        Drop(_uID);
        Changed($"Remove Player: {l_players.Count}");
    }

    public void UpdatePlayer(PlayerState _player)
    {
        if (!HasPlayerByID(_player.s_uID))
            return;
        Adopt(_player, full: false);
        Changed($"Update Player: {l_players.Count}");
    }

    /// <summary>Takes over the room's whole list, provided that the own player is in it.</summary>
    public void UpdatePlayerList(List<PlayerState> _players, bool _fullUpdate)
    {
        if (!_players.Exists(player => IsSelf(player.s_uID)))
            return;
        foreach (var player in _players)
        {
            if (_fullUpdate || !IsSelf(player.s_uID) || selfPlayer == null)
                Adopt(player, _fullUpdate);
        }
        foreach (var gone in l_players.FindAll(known => !_players.Exists(player => player.s_uID == known.s_uID)))
        {
            Log.Info($"Remove player: {gone.s_uID}");
            Drop(gone.s_uID);
        }
        Changed($"Update Player List: {l_players.Count}");
    }

    internal bool IsOwnBoard([NotNullWhen(false)] string? uID) => uID == null || IsSelf(uID);

    internal bool Simulates(PlayerState player) => IsSelf(player.s_uID) || IsPlayedByHost(player);

    internal bool IsPlayedByHost(PlayerState player) => IsHost && !IsSelf(player.s_uID) && (player.b_AI || player.b_disconnected);

    PlayerState? Find<T>(T key, Func<PlayerState, T, bool> matches)
    {
        foreach (var player in l_players)
        {
            if (matches(player, key))
                return player;
        }
        return null;
    }

    // All seats are walked, since the taken ones need not be the first.
    PlayerState? Neighbour(PlayerState from, int stride)
    {
        for (var steps = 1; steps < PlayerState.Seats; steps++)
        {
            if (GetPlayerByIndex((from.i_index - 1 + steps * stride) % PlayerState.Seats + 1) is { b_finished: false } player)
                return player;
        }
        return null;
    }

    void Adopt(PlayerState published, bool full)
    {
        if (GetPlayerByID(published.s_uID) is not { } player)
            l_players.Add(player = new());
        player.UpdateByProperty(published, full);
        FitMirror(player);
    }

    void FitMirror(PlayerState player)
    {
        if (!IsSelf(player.s_uID) && m_gc.gc_ghost.GetPlayer(player.s_uID)?.tileMap.size_x != Chars.BoardSize(player.s_cID))
            m_gc.gc_ghost.CreateGhostEntry(player.s_uID);
    }

    void Drop(string uID)
    {
        l_players.RemoveAll(player => player.s_uID == uID);
        m_gc.gc_ghost.RemoveGhostEntry(uID);
    }

    static void Changed(string note)
    {
        OnSyncMetaData?.Invoke();
        Log.Info(note);
    }
}
