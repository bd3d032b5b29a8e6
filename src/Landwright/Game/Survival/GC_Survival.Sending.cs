namespace Landwright.Game;

// Sending items to other boards. The sender draws the landing cell, and receives its own message like everyone else.
public sealed partial class GC_Survival
{
    /// <summary>The direction in which items go round the table; it turns at intervals.</summary>
    public bool b_clockwise => Utils.RoundToInt(MatchTime / Tuning.f_surv_direction_duration) % 2 == 0;

    /// <summary>Who would get an item from this player now.</summary>
    public PlayerState? GetNextPlayer(PlayerState player) => b_clockwise ? Match.GetLastPlayer(player) : Match.GetNextPlayer(player);

    public void PassStone(string uID, int x, int y, int hitPoints, int belong) =>
        SendStone(new() { level = hitPoints, belong = belong, type = IndicatorType.Stone }, uID, ReceiverOf(uID), x, y);

    /// <summary>Throws a stone out of the hole at everyone else who is still playing.</summary>
    public void PassStoneToAll(string uID, int x, int y, int hitPoints)
    {
        foreach (var receiver in Match.l_players.FindAll(player => !player.b_finished && player.s_uID != uID))
            SendStone(new() { level = hitPoints, belong = Match.SeatOf(uID), type = IndicatorType.Blackhole }, uID, receiver, x, y);
    }

    public void PassNewBomb(string uID, int bID, int x, int y)
    {
        Match.AddOrUpdateBomb(bID, 0, 0);
        PassBomb(uID, bID, x, y, isNew: true);
    }

    public void PassBomb(string uID, int bID, int x, int y, bool isNew)
    {
        if (Match.GetBombByID(bID) is not { } bomb)
            return;
        var message = new RTMXMessage_SRV_PASS_BOMB { bomb_timer = bomb.f_timer, i_bID = bID, b_new = isNew };
        if (!TryAddress(message, uID, ReceiverOf(uID), x, y))
            return;
        bomb.i_charge = 0;
        Match.SendPassBomb(message);
        ReceivePassBomb(message);
    }

    public void PassFlask(string uID, int x, int y, int type, int subtype)
    {
        var message = new RTMXMessage_SRV_PASS_FLASK { i_type = type, i_stype = subtype };
        if (!TryAddress(message, uID, ReceiverOf(uID), x, y))
            return;
        Match.SendPassFlask(message);
        ReceivePassFlask(message);
    }

    PlayerState? ReceiverOf(string uID) => Match.GetPlayerByID(uID) is { } sender ? GetNextPlayer(sender) : null;

    void SendStone(RTMXMessage_SRV_PASS_STONE message, string uID, PlayerState? receiver, int x, int y)
    {
        if (!TryAddress(message, uID, receiver, x, y))
            return;
        Match.SendPassStone(message);
        ReceivePassStone(message);
    }

    static bool TryAddress(PassMessage message, string uID, PlayerState? receiver, int x, int y)
    {
        if (receiver == null || Match.GetPlayerByID(uID) is not { } sender || BoardOf(receiver.s_uID) is not { } board)
            return false;
        (message.time, message.i_from, message.i_to) = (MatchTime, sender.i_index, receiver.i_index);
        (message.x_from, message.y_from) = (x, y);
        (message.x_to, message.y_to) = RandomCell(board);
        return true;
    }
}
