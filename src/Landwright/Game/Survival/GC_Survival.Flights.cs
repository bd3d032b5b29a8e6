/*
 * Moves stones, flasks and bombs between boards in two stages. A ReceivePass method turns a
 * message into a PassState through FlightOf, and Launch adds it to the room's list and warns the
 * own player if it is heading there. UpdatePasses ages the list each frame and gives what is due
 * to Land. IsPassingBomb reads the same list, so a bomb's fuse stands still while it is under way.
 */
namespace Landwright.Game;

// Items in flight. Every device lands every item on its own copy of the board; one with no place to land is refused.
public sealed partial class GC_Survival
{
    const int BombWarningLevel = 99;

    /// <summary>An item has left any board for another.</summary>
    public static event Action<PassState>? OnReceivePass;

    public bool ReceivePassStone(RTMXMessage_SRV_PASS_STONE message)
    {
        if (FlightOf(message, PassState.Type.Stone) is not { } pass)
            return false;
        (pass.level, pass.belong, pass.b_hole) = (message.level, message.belong, message.type == IndicatorType.Blackhole);
        // Stones have negative levels on a board, so 3 hit points are shown as -3.
        Launch(pass, -message.level, message.belong, message.type);
        return true;
    }

    public bool ReceivePassFlask(RTMXMessage_SRV_PASS_FLASK message)
    {
        // Adding the flask number works only while the three flask members stay consecutive and in
        // the same order in both enums: 2 gives Flask_C in each.
        if (FlightOf(message, PassState.Type.Flask_A + message.i_type) is not { } pass)
            return false;
        (pass.belong, pass.i_stype) = (message.i_from, message.i_stype);
        Launch(pass, 0, message.i_from, IndicatorType.Flask_A + message.i_type);
        return true;
    }

    public bool ReceivePassBomb(RTMXMessage_SRV_PASS_BOMB message)
    {
        if (FlightOf(message, PassState.Type.Bomb) is not { } pass)
            return false;
        (pass.level, pass.s_bID, pass.b_new) = (Tile.BombLevel, message.i_bID, message.b_new);
        var goesHome = GameUtils.BombBelongsTo(message.i_bID, message.i_to);
        // A bomb flying to its owner's seat keeps the fuse time it was sent with. For anyone else
        // the delay of the message is added: sent at 12 seconds and handled 0.5 late, it goes on
        // from 12.5.
        Match.TrackBomb(message.i_bID).f_timer = message.bomb_timer + (goesHome ? 0 : pass.timer);
        Launch(pass, BombWarningLevel, GameUtils.Bomb2Index(message.i_bID), IndicatorType.Bomb);
        LiftBomb(pass.s_from, message.i_bID);
        return true;
    }

    /// <summary>
    /// Gives null if either seat lacks a player or board here, or a cell lies outside its board,
    /// and the callers then return before they change anything. The timer starts at the message's
    /// age, so one stamped 40.0 and handled at 40.3 has already flown 0.3 seconds and lands in step
    /// with the sender's.
    /// </summary>
    static PassState? FlightOf(PassMessage message, PassState.Type type)
    {
        var pass = new PassState
        {
            type = type,
            s_from = Match.GetID(message.i_from),
            s_to = Match.GetID(message.i_to),
            x_from = message.x_from,
            y_from = message.y_from,
            x_to = message.x_to,
            y_to = message.y_to,
            timer = MatchTime - message.time,
        };
        return HasCell(pass.s_from, pass.x_from, pass.y_from) && HasCell(pass.s_to, pass.x_to, pass.y_to) ? pass : null;
    }

    static bool HasCell(string uID, int x, int y) => Match.HasPlayerByID(uID) && BoardOf(uID)?.Contains(x, y) == true;

    static void Launch(PassState pass, int shownLevel, int shownSeat, IndicatorType kind)
    {
        Match.room.l_pass.Add(pass);
        OnReceivePass?.Invoke(pass);
        if (!Match.IsSelf(pass.s_to))
            return;
        // What is left of the flight, not its full length: with a duration of 2 and 0.3 already
        // flown, the warning says 1.7.
        var (seconds, cell) = (Tuning.f_surv_pass_duration - pass.timer, GameUtils.Tile2Int(pass.x_to, pass.y_to));
        GameController.Raise(new PassStateSmall(seconds, cell, shownLevel, shownSeat, pass.s_bID, kind));
    }

    /// <summary>
    /// Takes the bomb off the sender's board, finding it by id; if the board does not hold it,
    /// nothing is done or recorded. The removal must stay between BeginChange and EndChange to
    /// belong to that record.
    /// </summary>
    static void LiftBomb(string uID, int bID)
    {
        if (BoardOf(uID) is not { } board || board.GetBomb(bID) is not { } bomb)
            return;
        m_gc.gc_ghostWriter.BeginChange(uID);
        TakeOff(uID, board, bomb.Cell, RemoveType.Pass);
        m_gc.gc_ghostWriter.EndChange(uID, new() { rm = bomb.Cell });
    }

    void UpdatePasses()
    {
        var passes = Match.room.l_pass;
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Of several
        // items due in one frame, the last added lands first.
        for (var i = passes.Count - 1; i >= 0; i--)
        {
            var pass = passes[i];
            if ((pass.timer += Clock.Delta) < Tuning.f_surv_pass_duration)
                continue;
            // Removed before landing, or IsPassingBomb would still hold back the fuse of a bomb
            // that has arrived.
            passes.RemoveAt(i);
            // Checked again because the check at launch says nothing about the board now; without
            // a cell the item is lost.
            if (HasCell(pass.s_to, pass.x_to, pass.y_to))
                Land(pass);
        }
    }

    void Land(PassState pass)
    {
        var (uID, x, y) = (pass.s_to, pass.x_to, pass.y_to);
        switch (pass.type)
        {
            // A stone without hit points, or a bomb whose record is gone, matches no case and
            // vanishes.
            case PassState.Type.Stone when pass.level > 0:
                AddStone(uID, x, y, pass.level, pass.belong, CreateType.Pass);
                break;
            case PassState.Type.Bomb when Match.GetBombByID(pass.s_bID) is { } bomb:
                // The fuse comes from the match's bomb record, which ReceivePassBomb has set, and
                // not from the flight's timer.
                AddBomb(uID, x, y, bomb.i_bID, bomb.f_timer, CreateType.Pass);
                break;
            case PassState.Type.Flask_A:
                m_gc.gc_skill.ApplyFlaskA(uID, x, y, pass.s_from);
                break;
            case PassState.Type.Flask_B:
                GC_Ghost.Announce(uID, m_gc.gc_skill.ApplyFlaskB(uID, BoardOf(uID)!, x, y, pass.i_stype));
                break;
            case PassState.Type.Flask_C:
                GC_Ghost.Announce(uID, m_gc.gc_skill.ApplyFlaskC(uID, BoardOf(uID)!, x, y, pass.i_stype, pass.s_from));
                break;
        }
    }
}
