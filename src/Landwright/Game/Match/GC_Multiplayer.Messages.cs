namespace Landwright.Game;

// What leaves this device through the session's hooks, and what arrives from the others.
public sealed partial class GC_Multiplayer
{
    public Action<RTMXMessage_SYNC>? OnSendGhostData;
    public Action<RTMXMessage_SKILL>? OnSendSkill;
    public Action<RTMXMessage_SRV_PASS_STONE>? OnSendPassStone;
    public Action<RTMXMessage_SRV_PASS_BOMB>? OnSendPassBomb;
    public Action<RTMXMessage_SRV_PASS_FLASK>? OnSendPassFlask;
    public Action<RTMXMessage_SRV_FINISH>? OnSendFinish;
    public Action<RTMXMessage_SRV_CHAR>? OnSendChar;
    public Action<string>? OnSetName;
    public Action? OnVoteRestart;

    public static event Action<string, RTMXMessage_SKILL>? OnReceiveSkill;
    public static event Action<RTMXMessage_SRV_PASS_STONE>? OnReceivePassStone;
    public static event Action<RTMXMessage_SRV_PASS_BOMB>? OnReceivePassBomb;
    public static event Action<RTMXMessage_SRV_PASS_FLASK>? OnReceivePassFlask;
    public static event Action<RTMXMessage_SRV_FINISH>? OnReceiveFinish;

    public void SendGhostData(RTMXMessage_SYNC message) => OnSendGhostData?.Invoke(message);

    public void SendPassStone(RTMXMessage_SRV_PASS_STONE message) => OnSendPassStone?.Invoke(message);

    public void SendPassBomb(RTMXMessage_SRV_PASS_BOMB message) => OnSendPassBomb?.Invoke(message);

    public void SendPassFlask(RTMXMessage_SRV_PASS_FLASK message) => OnSendPassFlask?.Invoke(message);

    public void SendSkill(string _uID, string _ID, int _lvl, List<int> _receive_players) =>
        OnSendSkill?.Invoke(new() { uID = _uID, ID = _ID, lvl = _lvl, players = _receive_players });

    public void SendChar(string _pID, string _id)
    {
        if (GetPlayerByID(_pID) is not { } player)
            return;
        player.s_cID = _id;
        FitMirror(player);
        OnSendChar?.Invoke(new() { uID = _pID, cID = _id });
        OnSyncMetaData?.Invoke();
    }

    public void SendName(string _s)
    {
        selfPlayer?.s_name = _s;
        OnSetName?.Invoke(_s);
    }

    public void SendVoteRestart()
    {
        if (selfPlayer is not { b_votedRestart: false } self)
            return;
        self.b_votedRestart = true;
        OnVoteRestart?.Invoke();
    }

    public void ReceiveGhostData(GhostData _data) => ReceiveGhostData(GetID(_data.index), _data);

    public void ReceiveGhostData(string _ID, GhostData _data) => m_gc.gc_ghost.ReceiveGhostData(_ID, _data);

    /// <summary>A player's device left the room during the match; the host plays its board on, so nothing changes here.</summary>
    public void ReceiveDisconnect(string _uID)
    {
    }

    public void ReceiveSkill(RTMXMessage_SKILL _skill)
    {
        if (!HasPlayerByID(_skill.uID))
            return;
        m_gc.gc_skill.ReceiveSkill(_skill.uID, _skill.ID, _skill.lvl, _skill.players);
        OnReceiveSkill?.Invoke(_skill.uID, _skill);
    }

    public void ReceivePassStone(RTMXMessage_SRV_PASS_STONE message)
    {
        if (m_gc.gc_surv.ReceivePassStone(message))
            OnReceivePassStone?.Invoke(message);
    }

    public void ReceivePassBomb(RTMXMessage_SRV_PASS_BOMB message)
    {
        if (m_gc.gc_surv.ReceivePassBomb(message))
            OnReceivePassBomb?.Invoke(message);
    }

    public void ReceivePassFlask(RTMXMessage_SRV_PASS_FLASK message)
    {
        if (m_gc.gc_surv.ReceivePassFlask(message))
            OnReceivePassFlask?.Invoke(message);
    }
}
