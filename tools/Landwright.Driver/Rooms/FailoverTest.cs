using System.Diagnostics;
using System.Net;

namespace Landwright.Driver;

/// <summary>
/// A match of four in a cluster of two gateways, two players on each, whose room lives on the first silo; in the middle of
/// the match that silo is killed outright. The players on the other gateway must play on, and those of the dead one must
/// come back through the other gateway with their user ids, rejoin, and finish the match with everyone.
/// </summary>
static class FailoverTest
{
    const byte Move = 1;

    public static int Run(string at, int? kill)
    {
        var gateways = Player.Gateways(at);
        List<IPEndPoint> first = [.. gateways], second = [.. gateways.Skip(1), gateways[0]];
        var players = new[] { new Player("a1", first), new Player("a2", first), new Player("b1", second), new Player("b2", second) };
        var (doomed, survivors) = (players[..2], players[2..]);
        var room = "match-" + Random.Shared.Next(100_000, 999_999);
        var moves = new Dictionary<Player, int>();

        void Play()
        {
            foreach (var player in players.Where(player => player.Link.InRoom && player.Link.Members.Count > 1))
            {
                moves[player] = moves.GetValueOrDefault(player) + 1;
                player.Link.RaiseEvent(Move, $"{player.Name} {moves[player]}", reliable: true);
            }
        }

        // Each player's moves, as every other player heard them, must rise one by one: nothing lost or out of turn while
        // both were connected.
        string? Disorder() => (from listener in players
                               from sender in players
                               where listener != sender
                               let heard = listener.Events.Where(e => e.Code == Move && e.Content is string text && text.StartsWith(sender.Name + " "))
                                   .Select(e => int.Parse(((string)e.Content!).Split(' ')[1])).ToList()
                               where heard.Zip(heard.Skip(1)).Any(pair => pair.Second <= pair.First)
                               select $"{listener.Name} heard {sender.Name}'s moves out of order").FirstOrDefault();

        var step = "connect";
        try
        {
            foreach (var player in players)
                player.Link.Connect(Player.GameVersion);
            Expect(Player.Until(players, () => players.All(p => p.Link.State == RoomLinkState.Ready), 10), "all four connect");
            var ids = players.ToDictionary(p => p, p => p.Link.UserId);
            Expect(ids.Values.Distinct().Count() == 4, "four distinct user ids");

            step = "meet";
            players[0].Link.CreateRoom(room, new RoomOptions { IsVisible = false });
            Expect(Player.Until(players, () => players[0].Link.InRoom, 10), "the first player makes the room");
            foreach (var player in players[1..])
                player.Link.JoinRoom(room);
            Expect(Player.Until(players, () => players.All(p => p.Link.Members.Count == 4), 10), "all four meet in the room");
            foreach (var player in players)
                player.Link.SetRoomProperties(new Dictionary<string, object?> { [player.Link.UserId] = "playing " + player.Name });
            Expect(Player.Until(players, () => players.All(p => ids.Values.All(id => p.Link.RoomProperties.ContainsKey(id))), 10),
                "every seat is published");

            step = "play";
            var played = Stopwatch.StartNew();
            Player.Until(players, () => played.Elapsed.TotalSeconds > 2, 3, Play);
            Expect(Disorder() is null, Disorder() ?? "");
            Expect(survivors.All(p => p.Events.Count(e => e.Code == Move) > 20), "the moves go round");
            if (kill is not { } pid)
                return Pass(players, "no silo to kill: the match ran on one server");

            step = "kill";
            Process.GetProcessById(pid).Kill();
            var heardBefore = survivors.ToDictionary(p => p, p => p.Events.Count(e => e.Code == Move && survivors.Any(s => s != p && ((string)e.Content!).StartsWith(s.Name))));
            var lost = Stopwatch.StartNew();
            Expect(Player.Until(players, () => survivors.All(p => p.Events.Count(e => e.Code == Move && survivors.Any(s => s != p && ((string)e.Content!).StartsWith(s.Name))) > heardBefore[p] + 10), 30, Play),
                "the players on the other gateway play on");
            Console.WriteLine($"   the other gateway's players played on after {lost.Elapsed.TotalSeconds:F1} s");
            Expect(survivors.All(p => p.Disconnects == 0), "the other gateway's players kept their links");

            step = "rejoin";
            Expect(Player.Until(players, () => doomed.All(p => p.Disconnects > 0), 15, Play), "the dead gateway's players notice the loss");
            foreach (var player in doomed)
                Expect(player.Link.ReconnectAndRejoin(), "a reconnect and rejoin is taken");
            Expect(Player.Until(players, () => doomed.All(p => p.Link.InRoom && p.Link.State == RoomLinkState.Ready), 20, Play),
                "the dead gateway's players rejoin through the other one: " + string.Join(" | ", doomed.Select(p => string.Join(", ", p.Heard.TakeLast(4)))));
            Console.WriteLine($"   back in the room {lost.Elapsed.TotalSeconds:F1} s after the silo was killed");
            Expect(doomed.All(p => p.Link.UserId == ids[p]), "they keep their user ids");
            Expect(doomed.All(p => p.Link.Gateway.Equals(gateways[1])), "they came back through the other gateway");
            Expect(players.All(p => ids.Values.All(id => p.Link.RoomProperties.ContainsKey(id))), "the room's properties outlived the silo");
            Expect(Player.Until(players, () => players.All(p => p.Link.Members.Count == 4), 10, Play), "all four are in the room again");

            step = "finish";
            foreach (var player in players)
                player.Link.SetRoomProperties(new Dictionary<string, object?> { [player.Link.UserId] = "finished" });
            Expect(Player.Until(players, () => players.All(p => ids.Values.All(id => p.Link.RoomProperties.GetValueOrDefault(id) is "finished")), 10),
                "everyone sees everyone finish");
            var resumed = players.ToDictionary(p => p, p => p.Events.Count);
            Expect(Player.Until(players, () => players.All(p => p.Events.Count > resumed[p] + 6), 10, Play), "the moves go round the four again");
            return Pass(players, "the match survived the loss of its silo");
        }
        catch (Failure failure)
        {
            Console.WriteLine($"FAILED at {step}: {failure.Message}");
            foreach (var player in players)
                Console.WriteLine($"   {player.Name}: {player.Link.State}, room {player.Link.RoomName ?? "none"}, heard {string.Join(", ", player.Heard.TakeLast(8))}");
            return 1;
        }
        finally
        {
            foreach (var player in players)
            {
                player.Link.Disconnect();
                player.Link.Service();
                player.Link.Dispose();
            }
        }
    }

    static int Pass(Player[] players, string what)
    {
        Console.WriteLine($"   {what}; {players.Sum(p => p.Events.Count)} events heard in all");
        return 0;
    }

    public static void Expect(bool condition, string what)
    {
        if (!condition)
            throw new Failure(what);
    }

    public sealed class Failure(string message) : Exception(message);
}
