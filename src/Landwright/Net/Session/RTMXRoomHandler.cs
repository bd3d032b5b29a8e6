namespace Landwright.Net;

/// <summary>Seats the players of a match that this device plays alone against computer players.</summary>
public sealed class RTMXRoomHandler : Singleton<RTMXRoomHandler>
{
    const float CommonSkinChance = 0.75f;

    public bool b_isLocal;

    /// <summary>Whether this device simulates the computer players.</summary>
    public bool b_isHost => b_isLocal;

    static GC_Multiplayer gc_mp => GameController.Instance.gc_multiplayer;

    /// <summary>Takes the first seat.</summary>
    public void JoinedAsHost(string _uID, string _name, string _cID, string _sID, int _cLvl, bool _private)
    {
        (gc_mp.s_selfID, gc_mp.b_private) = (_uID, _private);
        Seat(new() { s_uID = _uID, s_name = _name, s_cID = _cID, s_sID = _sID, i_cLvl = _cLvl });
    }

    /// <summary>Puts computer players on the lowest free seats.</summary>
    public void AddAIs(int _count)
    {
        for (var i = 0; i < _count && gc_mp.l_players.Count < PlayerState.Seats; i++)
            Seat(NewComputerPlayer(gc_mp.l_players.Count(player => player.b_AI)));
    }

    public void StartAsHost(float _time) => gc_mp.room.f_startTime = _time;

    public void RestartAsHost(float _time)
    {
        StartAsHost(_time);
        gc_mp.Restart();
    }

    static PlayerState NewComputerPlayer(int number)
    {
        var tuning = DebugSettings.Instance;
        int[] chosen = [tuning.i_AI_0, tuning.i_AI_1, tuning.i_AI_2];
        var character = Chars.ids.ElementAtOrDefault(chosen.ElementAtOrDefault(number)) ?? Chars.ids[Chance.Range(0, Chars.ids.Count)];
        return new()
        {
            b_AI = true,
            s_uID = $"ai_{number}",
            s_name = $"Guest {Chance.Range(10000, 100000)}",
            s_cID = character,
            s_sID = $"s{Chars.ToIndex(character)}_{(Chance.Value < CommonSkinChance ? 1 : 2)}",
            i_cLvl = Chance.Range(1, 4),
        };
    }

    static void Seat(PlayerState player)
    {
        player.s_theme = GameSettings.Instance.GetThemeFromCharID(player.s_cID!);
        gc_mp.AddPlayer(player, Enumerable.Range(1, PlayerState.Seats).First(seat => !gc_mp.HasPlayerByIndex(seat)));
    }
}
