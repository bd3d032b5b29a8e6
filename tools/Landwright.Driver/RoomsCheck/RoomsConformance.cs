/*
 * Plays scenes of one to a few devices against a room service and compares what each device was
 * told with what the contract promises. A scene gets a RoomsCase, makes watchers through it, acts
 * on their links inside Do, and lets time pass with Settle, Until or Rig.Frame before it looks at
 * the result. The watchers' records, such as Heard, Events, PropertyNotices and Stream, hold the
 * evidence in order of arrival. A broken promise leaves the scene as an exception, which
 * RoomsCheckCommand.Check turns into the failure text. Every scene finishes with c.End.
 */
using Landwright.Net;
using static Landwright.Driver.RoomsCase;

namespace Landwright.Driver;

/// <summary>
/// The room service's contract, as scenes of several devices that a battle relies on. Each runs against links that a rig
/// makes, so the same checks hold the embedded service and the hosted one to the same word.
/// </summary>
static class RoomsConformance
{
    /// <summary>
    /// A member's user id doubles as the property key that it may write as a guest, so UserIds
    /// checks that no id equals one of these shared keys.
    /// </summary>
    static readonly string[] ReservedKeys = ["Open", "player_entries", "ai_0", "ai_1", "ai_2", "ai_3"];

    /// <summary>
    /// A scene runs only if it is listed here. Its position becomes part of the name prefix that
    /// the scene receives, and the length of the array gives the passed count in the summary.
    /// </summary>
    public static readonly (string Name, Action<RoomsCase> Run)[] Cases =
    [
        ("every join or create gets exactly one answer", OneAnswerEach),
        ("a failed connect ends in the disconnect notice", FailedConnect),
        ("connecting while connecting or leaving is harmless", ConnectTwice),
        ("a join waiting when the link dies is answered", JoinWhenLinkDies),
        ("senders never hear their own events", NoEcho),
        ("content is encoded at the call", EncodedAtCall),
        ("the largest content arrives whole, and larger is refused at the call", LargeContent),
        ("events, properties and the roster come in one order", OneOrder),
        ("a write reads back at once and comes back to the writer", WriteEcho),
        ("an old echo never rolls back a newer write", OldEcho),
        ("a joiner gets the whole table in one notice", WholeTable),
        ("actor numbers rise from 1 and are never reused", ActorNumbers),
        ("the creator hosts, then the lowest remaining actor", HostHandOver),
        ("user ids are distinct and stable across reconnects", UserIds),
        ("a rejoin evicts the old session", RejoinEvicts),
        ("a random join takes only a visible, open, free room of its version", RandomJoin),
        ("a taken, unknown, full or closed room each fails in its own way", DistinctFailures),
        ("a former member comes back through a closed room, a stranger does not", FormerMember),
        ("an empty room is deleted", EmptyRoomDeleted),
        ("the shared clock is small, monotonic, agreed and runs on", SharedClock),
        ("only the host writes others' keys, kicks and hands over", HostOnly),
        ("a disconnect first delivers what was already sent", DisconnectDeliversFirst),
    ];

    /// <summary>
    /// A refused request answers twice over: the call returns false at once, and a failure notice
    /// follows in a later frame. The scene counts those notices, so a missing or doubled one fails.
    /// </summary>
    static void OneAnswerEach(RoomsCase c)
    {
        var ann = c.Peer("ann");
        var (first, second) = (c.NewRoomName(), c.NewRoomName());
        Expect(!Do(() => ann.Link.JoinRoom(first)), "a join before connecting was taken");
        // Looked at before time passes, because a notice raised within the call would reach the
        // game while it is still in the middle of asking.
        Expect(ann.Heard.Count == 0, "the refusal came inside the call");
        c.Settle();
        ExpectEqual(["join failed NotConnected"], ann.Heard, "a join before connecting");

        c.Connect(ann);
        Expect(Do(() => ann.Link.CreateRoom(first, new RoomOptions())), "the create was not taken");
        Expect(!Do(() => ann.Link.CreateRoom(second, new RoomOptions())), "a second create while one waits was taken");
        Expect(!Do(() => ann.Link.JoinRandomRoom(new Dictionary<string, object>())), "a random join while a create waits was taken");
        // The first room of a fresh cluster can take longer than a settle to make; then any second answer has time to come.
        c.Until(() => ann.Has("joined") && ann.Has("properties "), "the answers to the create");
        c.Settle();
        // Skip(3) passes over the refused join, "connected" and "ready". The answers to the three
        // requests may interleave, so they are sorted, and the expected list must stay in sorted
        // order too. The entry "properties " ends in a blank because the new room's table is
        // empty.
        ExpectEqual(["create failed Busy", "created", "joined", "properties ", "random join failed Busy"], ann.Heard.Skip(3).Order(),
            "two more room requests while a create waits");
        Expect(!Do(() => ann.Link.JoinRoom(second)), "a join inside a room was taken");
        c.Settle();
        Expect(ann.Heard[^1] == "join failed Busy", "a join inside a room was not refused once");
        c.End();
    }

    /// <summary>
    /// The create goes out while the connect is still pending, so it has to be answered as well
    /// when the connect fails.
    /// </summary>
    static void FailedConnect(RoomsCase c)
    {
        var ann = c.Unreachable("ann");
        Expect(Do(() => ann.Link.Connect(GameVersion)), "the connect was not taken");
        Do(() => ann.Link.CreateRoom(c.NewRoomName(), new RoomOptions()));
        c.Until(() => ann.Has("disconnected"), "the end of a failed connect");
        c.Settle();
        // Sorted, because the place of the create's answer among the three is left open. The one
        // order that matters, failure before disconnect, is checked on its own by index below.
        ExpectEqual(["connect failed", "create failed NotConnected", "disconnected"], ann.Heard.Order(), "a failed connect");
        Expect(ann.Heard.IndexOf("connect failed") < ann.Heard.IndexOf("disconnected"), "the disconnect came before the failure");
        Expect(ann.Link.State == RoomLinkState.Disconnected, "the link is not disconnected");
        c.End();
    }

    /// <summary>
    /// The two harmless cases differ: a second connect while connecting returns true but adds no
    /// second pair of notices, and a connect while disconnecting returns false and adds no notice
    /// at all.
    /// </summary>
    static void ConnectTwice(RoomsCase c)
    {
        var ann = c.Peer("ann");
        Expect(Do(() => ann.Link.Connect(GameVersion)) && Do(() => ann.Link.Connect(GameVersion)), "a connect while connecting was refused");
        c.Until(() => ann.Link.State == RoomLinkState.Ready, "the connection");
        c.Settle();
        ExpectEqual(["connected", "ready"], ann.Heard, "two connects");
        Do(ann.Link.Disconnect);
        Expect(!Do(() => ann.Link.Connect(GameVersion)), "a connect while disconnecting was taken");
        c.Until(() => ann.Has("disconnected"), "the disconnect");
        c.Settle();
        ExpectEqual(["connected", "ready", "disconnected"], ann.Heard, "a connect while disconnecting");
        // Connects once more to show that the refused attempt left the link usable.
        c.Connect(ann);
        c.End();
    }

    /// <summary>
    /// The link is cut right after the join is asked for, so the answer must come from the device's
    /// own side and not from the service.
    /// </summary>
    static void JoinWhenLinkDies(RoomsCase c)
    {
        var room = c.NewRoomName();
        c.Host("ann", room);
        var bob = c.Peer("bob");
        c.Connect(bob);
        Do(() => bob.Link.JoinRoom(room));
        c.Rig.Sever(bob.Link);
        c.Until(() => bob.Has("disconnected"), "bob's lost link");
        c.Settle();
        // Not sorted: the waiting join has to be answered before the disconnect notice, so a
        // caller never learns of the end with a request still open.
        ExpectEqual(["connected", "ready", "join failed NotConnected", "disconnected"], bob.Heard, "a join when the link dies");
        c.End();
    }

    /// <summary>
    /// Covers the broadcast and the addressed event, since a sender could be left out of one and
    /// still hear the other.
    /// </summary>
    static void NoEcho(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var (bob, cid) = c.Guests(room, "bob", "cid") is [var b, var d] ? (b, d) : default;
        var (a, b2) = (c.Actor(ann), c.Actor(bob));
        Do(() => ann.Link.RaiseEvent(1, "to all", true));
        // Ann names itself as a receiver on purpose; being the sender must outweigh being on the
        // list.
        Do(() => ann.Link.RaiseEvent(2, "to ann and bob", true, [a, b2]));
        // Two devices' sends reach the room in no set order over a network, so bob sends once ann's have arrived.
        c.Settle();
        Do(() => bob.Link.RaiseEvent(3, "from bob", true));
        c.Settle();
        // With ann as actor 1 and bob as 2, event 1 reaches bob and cid, event 2 only bob, and
        // event 3 ann and cid. Ann therefore hears just "3 from 2".
        ExpectEqual([$"3 from {b2}"], ann.Events.Select(e => $"{e.Code} from {e.Sender}"), "ann's events");
        ExpectEqual([$"1 from {a}", $"2 from {a}"], bob.Events.Select(e => $"{e.Code} from {e.Sender}"), "bob's events");
        ExpectEqual([$"1 from {a}", $"3 from {b2}"], cid.Events.Select(e => $"{e.Code} from {e.Sender}"), "cid's events");
        c.End();
    }

    /// <summary>
    /// A caller may reuse a message object as soon as RaiseEvent returns. A link that kept the
    /// object and encoded it on a later frame would send the changed fields.
    /// </summary>
    static void EncodedAtCall(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var bob = c.Guests(room, "bob")[0];
        var start = new RTMXMessage_SRV_START { time = 1.5f };
        var stone = new RTMXMessage_SRV_PASS_STONE { time = 2, i_from = 1, i_to = 2, x_to = 3, level = 4, belong = 1 };
        Expect(Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.SRV_START, start, true, [c.Actor(bob)])), "the start was not sent");
        // Changed before a frame has passed, yet bob must still read 1.5; the stone below is
        // changed in the same way, from 2 and 4 to 3 and 1.
        start.time = 9;
        Expect(Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.SRV_PASS_STONE, stone, true)), "the stone was not sent");
        (stone.i_to, stone.level) = (3, 1);
        Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.SRV_VOTE_RESTART, ann.Link.UserId, true));
        Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.START, 2.5, true));
        Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.SRV_CHAR, null, true));
        // Refusal shows as false at the call and as silence for bob, whose count stays at the five
        // events taken above. A double passes where a float does not, so the exact numeric type
        // matters.
        Expect(!Do(() => ann.Link.RaiseEvent(0, new object(), true)), "an unregistered type was sent");
        Expect(!Do(() => ann.Link.RaiseEvent(0, 2.5f, true)), "a float, which is no content kind, was sent");
        c.Settle();
        Expect(bob.Events.Count == 5, $"bob heard {bob.Events.Count} events, not 5");
        Expect(bob.Events[0].Content is RTMXMessage_SRV_START { time: 1.5f }, "the start was not read as it was sent");
        Expect(bob.Events[1].Content is RTMXMessage_SRV_PASS_STONE { i_to: 2, level: 4, x_to: 3 }, "the stone was not read as it was sent");
        Expect(Equals(bob.Events[2].Content, ann.Link.UserId) && Equals(bob.Events[3].Content, 2.5) && bob.Events[4].Content == null,
            "a text, a double or a null did not arrive as it was sent");
        c.End();
    }

    /// <summary>
    /// Tries the bounds from both sides: the longest text that must pass, and the same text one
    /// letter longer that must not.
    /// </summary>
    static void LargeContent(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var bob = c.Guests(room, "bob")[0];
        // ContentBytes - 1 letters must pass and ContentBytes letters must fail, so one byte of
        // the bound goes to something other than the letters. The rejoin text is 7 * 1024 = 7168
        // letters.
        var (rejoin, largest) = (Text(7 * 1024, 'r'), Text(Landwright.Rooms.Core.RoomLimits.ContentBytes - 1, 'x'));
        Expect(Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.SRV_REJOIN, rejoin, true, [c.Actor(bob)])), "a rejoin-sized event was refused");
        Expect(Do(() => ann.Link.RaiseEvent(0, largest, true)), "the largest content was refused");
        Expect(!Do(() => ann.Link.RaiseEvent(0, largest + "x", true)), "content beyond the bound was taken");
        Expect(!c.Set(ann, "big", Text(Landwright.Rooms.Core.RoomLimits.TextBytes + 1, 'p')), "a text value beyond the bound was taken");
        Expect(!c.Set(ann, new string('k', Landwright.Rooms.Core.RoomLimits.KeyBytes + 1), 1.0), "a key beyond the bound was taken");
        // Waits for the arrival itself, since large contents may need longer than a settle.
        c.Until(() => bob.Events.Count == 2, "the large events");
        Expect(Equals(bob.Events[0].Content, rejoin) && Equals(bob.Events[1].Content, largest), "a large event did not arrive whole");
        // A link shows its own writes before the service confirms them, so a refused write must be
        // turned away before it touches the local table.
        Expect(!ann.Link.RoomProperties.ContainsKey("big"), "a refused write reads back");
        c.End();

        // The length in letters equals the length in bytes only for a letter that encodes as one
        // byte, as the plain ones used here do.
        static string Text(int bytes, char letter) => new(letter, bytes);
    }

    /// <summary>
    /// Mixes events, writes and a member coming and going, then compares the members' streams pair
    /// by pair. Order is the service's to set, so what two members both saw must stand in the same
    /// sequence for both.
    /// </summary>
    static void OneOrder(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var guests = c.Guests(room, "bob", "cid");
        var all = new List<RoomWatcher>([ann, .. guests]);
        var late = c.Peer("dan");
        c.Connect(late);
        // The fixed seed makes the same choices of member and action on each run, so a failure can
        // be played again.
        var chance = new Random(7);
        var step = 0;
        // 40 frames of 4 calls make 160 steps. The step number goes into each text, such as "e17"
        // or "v18", so an entry can be matched between streams without being mistaken for another.
        for (var frame = 0; frame < 40; frame++)
        {
            for (var call = 0; call < 4; call++)
            {
                var who = all[chance.Next(all.Count)];
                step++;
                // One call in three is an event and the rest are writes. The host writes a fresh
                // key each time; a guest may write only the key that is its own user id, so it
                // overwrites that one.
                if (chance.Next(3) == 0)
                    Do(() => who.Link.RaiseEvent(1, $"e{step}", true));
                else if (who == ann)
                    c.Set(ann, $"h{step}", $"v{step}");
                else if (!c.Set(who, who.Link.UserId, $"v{step}"))
                    throw new RoomsCheckFailed($"{who.Name} could not write its own key");
            }
            // Dan joins and leaves in the midst of the traffic to put roster changes into the
            // streams, but is not in the list compared, having seen only part of the scene.
            if (frame == 10)
                Do(() => late.Link.JoinRoom(room));
            if (frame == 25)
                Do(() => late.Link.LeaveRoom(false));
            c.Rig.Frame();
        }
        c.Settle();
        foreach (var x in all)
        {
            foreach (var y in all.Where(y => y != x))
            {
                var (seenByX, seenByY) = (Comparable(x), Comparable(y));
                // Streams differ by design, as a sender does not hear its own event: ann's "e5"
                // stands in bob's stream and not in ann's. Only entries found in both are
                // compared, in the order each member saw them.
                var both = seenByX.Intersect(seenByY).ToHashSet();
                ExpectEqual(seenByX.Where(both.Contains), seenByY.Where(both.Contains), $"{x.Name} and {y.Name} in another order");
            }
            // Equal counts together with every entry matching mean equal tables; without the
            // count, a table lacking some keys would pass.
            Expect(x.Link.RoomProperties.Count == ann.Link.RoomProperties.Count
                && x.Link.RoomProperties.All(p => Equals(ann.Link.RoomProperties.GetValueOrDefault(p.Key), p.Value)),
                $"{x.Name}'s table differs from the host's at the end");
        }
        c.End();

        // A writer reads its own key as it wrote it last, which may be newer than an echo; the others' order is the service's.
        static List<string> Comparable(RoomWatcher w) =>
            [.. w.Stream.Where(entry => !entry.StartsWith(w.Link.UserId + "=", StringComparison.Ordinal))];
    }

    /// <summary>
    /// Follows one write by the host and one by a guest through three stages: the local read-back,
    /// the notice to the writer, and the arrival at the other member.
    /// </summary>
    static void WriteEcho(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var bob = c.Guests(room, "bob")[0];
        // Ann's earlier notices, such as the one from making the room, are skipped so that only
        // those of this write are counted.
        var notices = ann.PropertyNotices.Count;
        Expect(c.Set(ann, "k", "one"), "the host's write was refused");
        Expect(Equals(ann.Link.RoomProperties.GetValueOrDefault("k"), "one"), "the host's write does not read back at once");
        Expect(c.Set(bob, bob.Link.UserId, 2.0), "the guest's write of its own key was refused");
        Expect(Equals(bob.Link.RoomProperties.GetValueOrDefault(bob.Link.UserId), 2.0), "the guest's write does not read back at once");
        c.Settle();
        // Exactly one: the write reads back at once, but the writer must not be told once for its
        // own call and again for the echo.
        Expect(ann.PropertyNotices.Skip(notices).Count(n => n.ContainsKey("k")) == 1, "the host was not told its write once");
        Expect(bob.PropertyNotices.Count(n => n.ContainsKey(bob.Link.UserId)) == 1, "the guest was not told its write once");
        Expect(Equals(bob.Link.RoomProperties.GetValueOrDefault("k"), "one") && Equals(ann.Link.RoomProperties.GetValueOrDefault(bob.Link.UserId), 2.0),
            "a write did not reach the other member");
        Expect(c.Set(ann, "k", null), "the host could not remove its key");
        c.Settle();
        Expect(!ann.Link.RoomProperties.ContainsKey("k") && !bob.Link.RoomProperties.ContainsKey("k"), "a removed key is still there");
        // The table drops a removed key, while the notice still carries it with a null value,
        // which is how a receiver tells a removal from a key that did not change.
        Expect(bob.PropertyNotices[^1] is { } last && last.ContainsKey("k") && last["k"] == null, "a removal was not told as null");
        c.End();
    }

    /// <summary>
    /// Each writer sets its key twice without a frame in between, so when "old" comes back from the
    /// service, "new" is already in the local table and must stay there.
    /// </summary>
    static void OldEcho(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var bob = c.Guests(room, "bob")[0];
        var key = bob.Link.UserId;
        var (annSeen, bobSeen) = (ann.PropertyNotices.Count, bob.PropertyNotices.Count);
        c.Set(ann, "k", "old");
        c.Set(ann, "k", "new");
        c.Set(bob, key, "old");
        c.Set(bob, key, "new");
        // Looks after every frame and not just at the end, because the echo of "new" would soon
        // cover up a rollback. Frame returns the seconds that it took, and these add up to the
        // settle time.
        for (var waited = 0.0; waited < c.Rig.SettleSeconds;)
        {
            waited += c.Rig.Frame();
            Expect(Equals(ann.Link.RoomProperties["k"], "new") && Equals(bob.Link.RoomProperties[key], "new"), "an echo rolled a newer write back");
        }
        Expect(ann.PropertyNotices.Skip(annSeen).Where(n => n.ContainsKey("k")).All(n => Equals(n["k"], "new")), "the host was told an old value");
        Expect(bob.PropertyNotices.Skip(bobSeen).Where(n => n.ContainsKey(key)).All(n => Equals(n[key], "new")), "the guest was told an old value");
        Expect(Equals(bob.Link.RoomProperties["k"], "new") && Equals(ann.Link.RoomProperties[key], "new"), "the other member reads an old value");
        c.End();
    }

    /// <summary>
    /// The room's table is changed after it was made, so a joiner who got the creation options and
    /// not the current state would be found out.
    /// </summary>
    static void WholeTable(RoomsCase c)
    {
        var room = c.NewRoomName();
        var options = new RoomOptions
        {
            LobbyProperties = ["Open"],
            Properties = new Dictionary<string, object> { ["Open"] = true, ["s"] = "text", ["d"] = 2.5, ["f"] = false },
        };
        var ann = c.Host("ann", room, options);
        c.Set(ann, "later", "set after making");
        c.Set(ann, "s", null);
        // Both changes must have reached the room before bob joins, or they would come to bob as
        // further notices.
        c.Settle();
        var bob = c.Guests(room, "bob")[0];
        c.Settle();
        var joined = bob.Heard.IndexOf("joined");
        // The notice must stand directly behind "joined", so that a joiner has the table before it
        // hears anything else from the room.
        Expect(bob.Heard.Count > joined + 1 && bob.Heard[joined + 1].StartsWith("properties"), "no property notice right after joining");
        Expect(bob.PropertyNotices.Count == 1, $"bob got {bob.PropertyNotices.Count} property notices, not one");
        var table = bob.PropertyNotices[0];
        ExpectEqual(ann.Link.RoomProperties.Keys.Order(), table.Keys.Order(), "the keys of the joiner's table");
        // The keys were just found equal, so the lookup by key cannot miss.
        Expect(table.All(entry => Equals(entry.Value, ann.Link.RoomProperties[entry.Key])), "a value of the joiner's table differs");
        c.End();
    }

    /// <summary>
    /// Ann, bob and cid get 1, 2 and 3. Bob leaves, dan gets 4 and not the freed 2, and bob comes
    /// back as 5, which gives the roster 1, 3, 4, 5. A reused number would make old events point to
    /// the wrong member.
    /// </summary>
    static void ActorNumbers(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room, new RoomOptions { MaxPlayers = 4 });
        var (bob, cid) = c.Guests(room, "bob", "cid") is [var b, var d] ? (b, d) : default;
        c.Leave(bob);
        var dan = c.Guests(room, "dan")[0];
        c.JoinAndWait(bob, room);
        c.Settle();
        ExpectEqual([1, 3, 4, 5], ann.Link.Members.Select(m => m.ActorNumber), "the host's roster");
        ExpectEqual([1, 3, 4, 5], bob.Link.Members.Select(m => m.ActorNumber), "the returning member's roster");
        Expect(c.Actor(bob) == 5 && c.Actor(dan) == 4 && c.Actor(cid) == 3, "the actor numbers are not 3, 4 and 5");
        Expect(ann.Link.Members.Count(m => m.IsLocal) == 1 && ann.Link.LocalMember?.ActorNumber == 1, "the local member is not the creator");
        c.End();
    }

    /// <summary>
    /// Hands the host role on twice, first as the host leaves the room and then as the next one
    /// disconnects. The role goes from 1 to 2 to 3, the lowest actor left each time.
    /// </summary>
    static void HostHandOver(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var guests = c.Guests(room, "bob", "cid", "dan");
        var (bob, cid, dan) = (guests[0], guests[1], guests[2]);
        Expect(ann.Link.LocalMember!.IsHost && guests.All(g => g.Link.Members.Single(m => m.IsHost).ActorNumber == 1), "the creator is not the host");
        c.Leave(ann);
        c.Until(() => guests.All(g => g.Has("host 2")), "the new host");
        // Read while the departure was being told: who left, whether the watcher's own link was
        // host, and who was. The link must already name actor 2 then, although the "host 2" notice
        // comes only afterwards.
        Expect(bob.Departures[^1] == (1, true, 2), "bob did not read itself as host when told that ann left");
        Expect(cid.Departures[^1] == (1, false, 2) && dan.Departures[^1] == (1, false, 2), "the others did not read bob as host when told");
        Expect(guests.All(g => g.Heard.IndexOf("member left 1") < g.Heard.IndexOf("host 2")), "the new host came before the departure");
        Do(bob.Link.Disconnect);
        c.Until(() => bob.Has("disconnected") && cid.Has("host 3") && dan.Has("host 3"), "the next host");
        // The disconnecting host still reads its old role during its own notice, even as the
        // others move on to actor 3.
        Expect(bob.HostWhileDisconnecting == true, "the host did not read itself as host while told that it disconnected");
        Expect(cid.Departures[^1] == (2, true, 3) && dan.Departures[^1] == (2, false, 3), "cid was not the lowest remaining actor");
        c.End();
    }

    /// <summary>
    /// The id is empty until the first connect and must then survive both an orderly disconnect and
    /// a cut link.
    /// </summary>
    static void UserIds(RoomsCase c)
    {
        var (ann, bob) = (c.Peer("ann"), c.Peer("bob"));
        Expect(ann.Link.UserId.Length == 0, "a user id before connecting");
        c.Connect(ann, bob);
        var id = ann.Link.UserId;
        Expect(id.Length > 0 && bob.Link.UserId.Length > 0 && id != bob.Link.UserId, "two devices have no distinct user ids");
        Expect(!ReservedKeys.Contains(id) && !ReservedKeys.Contains(bob.Link.UserId), "a user id is a reserved property key");
        Do(ann.Link.Disconnect);
        c.Until(() => ann.Link.State == RoomLinkState.Disconnected, "the disconnect");
        Expect(Do(ann.Link.Reconnect), "the reconnect was not taken");
        c.Until(() => ann.Link.State == RoomLinkState.Ready, "the reconnect");
        Expect(ann.Link.UserId == id, "the user id changed on reconnecting");
        c.Rig.Sever(ann.Link);
        c.Until(() => ann.Link.State == RoomLinkState.Disconnected, "the lost link");
        Expect(Do(ann.Link.Reconnect), "the reconnect after a lost link was not taken");
        c.Until(() => ann.Link.State == RoomLinkState.Ready, "the reconnect after a lost link");
        Expect(ann.Link.UserId == id, "the user id changed after a lost link");
        c.End();
    }

    /// <summary>
    /// Bob returns without having left, as after a lost link. The service has to drop the old
    /// session and give the new one a fresh number, so that bob is not in the roster twice.
    /// </summary>
    static void RejoinEvicts(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var bob = c.Guests(room, "bob")[0];
        c.Rig.Sever(bob.Link);
        // Waits only for bob's own side to notice the cut; ann may still have actor 2 in its
        // roster when the rejoin comes.
        c.Until(() => bob.Link.State == RoomLinkState.Disconnected, "bob's lost link");
        Expect(Do(bob.Link.Reconnect), "the reconnect was not taken");
        c.Until(() => bob.Link.State == RoomLinkState.Ready, "bob's reconnect");
        Expect(Do(() => bob.Link.RejoinRoom(room)), "the rejoin was not taken");
        c.Until(() => bob.Link.InRoom && ann.Has("entered 3"), "bob back in the room");
        c.Settle();
        Expect(ann.Has("member left 2"), "the old session of bob was not evicted");
        ExpectEqual([1, 3], ann.Link.Members.Select(m => m.ActorNumber), "the roster after the rejoin");
        c.Rig.Sever(bob.Link);
        c.Until(() => bob.Link.State == RoomLinkState.Disconnected, "bob's second lost link");
        // The same return in a single call: actor 3 is evicted and bob comes back as 4.
        Expect(Do(bob.Link.ReconnectAndRejoin), "the reconnect and rejoin was not taken");
        c.Until(() => bob.Link.InRoom && ann.Has("entered 4"), "bob back in the room again");
        c.Settle();
        ExpectEqual([1, 4], ann.Link.Members.Select(m => m.ActorNumber), "the roster after reconnecting and rejoining");
        c.End();
    }

    /// <summary>
    /// Sets up four rooms that each break one condition, and one that meets them. A join that
    /// ignores a condition could land in a wrong room, which the name check shows.
    /// </summary>
    static void RandomJoin(RoomsCase c)
    {
        // The same dictionary is the rooms' properties and the filter of the join, so a room
        // matches only with Open still true and the same probe value.
        var lobby = new Dictionary<string, object> { ["Open"] = true, ["probe"] = c.Probe };
        RoomOptions Options(bool visible = true, int most = 4) =>
            new() { IsVisible = visible, MaxPlayers = most, LobbyProperties = ["Open", "probe"], Properties = lobby };
        c.Host("hidden", c.NewRoomName(), Options(visible: false));
        var shut = c.Host("shut", c.NewRoomName(), Options());
        c.Set(shut, "Open", false);
        var full = c.NewRoomName();
        c.Host("full", full, Options(most: 2));
        c.Guests(full, "fill");
        var other = c.Peer("other");
        // The version is given at connecting, so this peer connects by hand with another one.
        Do(() => other.Link.Connect(GameVersion + "-other"));
        c.Until(() => other.Link.State == RoomLinkState.Ready, "the other version's connection");
        Do(() => other.Link.CreateRoom(c.NewRoomName(), Options()));
        c.Until(() => other.Link.InRoom, "the other version's room");
        var good = c.NewRoomName();
        // Two places, of which the host holds one: the first joiner fills the room, and the second
        // then finds no match.
        c.Host("good", good, Options(most: 2));
        c.Settle();

        var (joiner, late) = (c.Peer("joiner"), c.Peer("late"));
        c.Connect(joiner, late);
        Expect(Do(() => joiner.Link.JoinRandomRoom(lobby)), "the random join was not taken");
        // Waits for either outcome, so a refused join is reported by the check that follows and
        // not as a wait that ran out.
        c.Until(() => joiner.Link.InRoom || joiner.Heard[^1].StartsWith("random join failed"), "the random join");
        Expect(joiner.Link.RoomName == good, $"the random join took {joiner.Link.RoomName ?? "no room"}, not {good}");
        Do(() => late.Link.JoinRandomRoom(lobby));
        // The first two entries are "connected" and "ready", so the answer is the one at index 2.
        c.Until(() => late.Heard.Count > 2, "the second random join");
        Expect(late.Heard[2] == "random join failed NoMatch", $"the second random join: {late.Heard[2]}");
        c.End();
    }

    /// <summary>
    /// The causes are tried one at a time: ann and bob fill the two places for the full case, and
    /// the room is closed only after that.
    /// </summary>
    static void DistinctFailures(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room, new RoomOptions { MaxPlayers = 2 });
        var bob = c.Guests(room, "bob")[0];
        var cid = c.Peer("cid");
        c.Connect(cid);
        Do(() => cid.Link.CreateRoom(room, new RoomOptions()));
        c.Until(() => cid.Heard.Count > 2, "the create");
        Expect(cid.Heard[2] == "create failed NameTaken", $"making a room of a taken name: {cid.Heard[2]}");
        Expect(c.JoinRefused(cid, c.NewRoomName()) == "join failed NotFound", "joining an unknown room did not fail as not found");
        Expect(c.JoinRefused(cid, room) == "join failed Full", "joining a full room did not fail as full");
        // Frees a place first, as otherwise the room would be both full and closed and the answer
        // could name either.
        c.Leave(bob);
        c.Set(ann, "Open", false);
        c.Settle();
        Expect(c.JoinRefused(cid, room) == "join failed Closed", "joining a closed room did not fail as closed");
        c.End();
    }

    /// <summary>
    /// Membership is remembered after leaving. Bob was in the room before it closed and gets back
    /// in by a join and by a rejoin, while cid, never a member, is refused both ways.
    /// </summary>
    static void FormerMember(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var bob = c.Guests(room, "bob")[0];
        c.Leave(bob);
        c.Set(ann, "Open", false);
        c.Settle();
        var cid = c.Peer("cid");
        c.Connect(cid);
        Expect(c.JoinRefused(cid, room) == "join failed Closed", "a stranger joined a closed room");
        // Only the start of the answer is compared, which leaves the reason for refusing a
        // stranger's rejoin open.
        Expect(c.JoinRefused(cid, room, rejoin: true).StartsWith("join failed"), "a stranger rejoined a room it was never in");
        c.JoinAndWait(bob, room);
        c.Leave(bob);
        Expect(Do(() => bob.Link.RejoinRoom(room)), "the rejoin was not taken");
        c.Until(() => bob.Link.InRoom, "the former member's rejoin");
        c.End();
    }

    /// <summary>
    /// Two signs of deletion are needed: the room is no longer found, and its name can be used for
    /// a new one.
    /// </summary>
    static void EmptyRoomDeleted(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        c.Leave(ann);
        c.Settle();
        // From "left" on there must be just these two entries. Had "left" never come, the index of
        // -1 would skip nothing and the comparison would fail.
        Expect(ann.Heard.Skip(ann.Heard.IndexOf("left")).SequenceEqual(["left", "ready"]), "leaving was not followed by ready");
        var bob = c.Peer("bob");
        c.Connect(bob);
        Expect(c.JoinRefused(bob, room) == "join failed NotFound", "the empty room was still found");
        Do(() => bob.Link.CreateRoom(room, new RoomOptions()));
        c.Until(() => bob.Link.InRoom || bob.Heard[^1].StartsWith("create failed"), "the create");
        Expect(bob.Link.RoomName == room, "the name of the empty room is still taken");
        c.End();
    }

    /// <summary>
    /// Reads the clock on each of 120 frames. Bob joins at frame 30 to compare readings, and ann
    /// disconnects at frame 60 to show that the clock runs on without a connection.
    /// </summary>
    static void SharedClock(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var age = 0.0;
        var last = ann.Link.ServerTime;
        // A new room's clock starts at 1, not 0, and may have moved on by less than one answer
        // time before ann reads it.
        Expect(last >= 1 && last < 1 + c.Rig.AnswerSeconds, $"a new room's clock reads {last}");
        RoomWatcher? bob = null;
        for (var frame = 0; frame < 120; frame++)
        {
            age += c.Rig.Frame();
            if (frame == 30)
                bob = c.Guests(room, "bob")[0];
            if (frame == 60)
                Do(ann.Link.Disconnect);
            var now = ann.Link.ServerTime;
            Expect(now >= last, $"the clock went back from {last} to {now}");
            // The age sums only this loop's frames, so the limit leaves six answer times of slack
            // for delays. At an age of 2 s the clock may read at most 3 plus that slack.
            Expect(now <= 1 + age + c.Rig.AnswerSeconds * 6, $"the clock reads {now} in a room {age} s old");
            if (bob?.Link.InRoom == true)
                Expect(Math.Abs(bob.Link.ServerTime - now) <= c.Rig.ClockTolerance, $"two members read {now} and {bob.Link.ServerTime}");
            last = now;
        }
        // The disconnect falls halfway through the frames, so half the age is the mark to beat:
        // after 2 s the last reading must be above 2.
        Expect(ann.Link.State == RoomLinkState.Disconnected && last > 1 + age / 2, "the clock stopped after the disconnect");
        c.End();
    }

    /// <summary>
    /// Refusals are judged at the call and again in the table, where neither the key "k" nor one
    /// named after ann's id may have appeared.
    /// </summary>
    static void HostOnly(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var (bob, cid) = c.Guests(room, "bob", "cid") is [var b, var d] ? (b, d) : default;
        // Three kinds of foreign key: another member's own, a shared one, and one that nobody has
        // used.
        Expect(!c.Set(bob, ann.Link.UserId, "x") && !c.Set(bob, "Open", false) && !c.Set(bob, "k", "x"), "a guest wrote a key not its own");
        Expect(!Do(() => bob.Link.SetHost(c.Actor(cid))) && !Do(() => bob.Link.RemoveMember(c.Actor(cid))), "a guest handed over or kicked");
        Expect(c.Set(bob, bob.Link.UserId, "mine"), "a guest could not write its own key");

        // Over a network two devices' writes meet in the room in no set order, so the host writes once the guest's is in.
        c.Settle();
        Expect(c.Set(ann, bob.Link.UserId, "the host's"), "the host could not write a guest's key");
        c.Settle();
        Expect(Equals(bob.Link.RoomProperties[bob.Link.UserId], "the host's") && !ann.Link.RoomProperties.ContainsKey("k")
            && !ann.Link.RoomProperties.ContainsKey(ann.Link.UserId), "the table is not the host's writes and the guest's own");
        Expect(Do(() => ann.Link.RemoveMember(c.Actor(cid))), "the host could not kick");
        c.Until(() => !cid.Link.InRoom && bob.Has("member left 3"), "the kick");
        c.Settle();
        // A kick ends like leaving by choice, with "left" and then "ready", so the member keeps
        // its connection and can enter another room.
        Expect(cid.Heard.Skip(cid.Heard.IndexOf("left")).SequenceEqual(["left", "ready"]), "the kicked member was not left ready");
        Expect(Do(() => ann.Link.SetHost(c.Actor(bob))), "the host could not hand over");
        // Both must have heard of the change before the rights are tried, since each link judges a
        // write by the host it knows.
        c.Until(() => ann.Has("host 2") && bob.Has("host 2"), "the hand-over");
        Expect(bob.Link.LocalMember!.IsHost && !ann.Link.LocalMember!.IsHost, "the hand-over did not switch the flags");
        Expect(!c.Set(ann, "k", "x") && c.Set(bob, "k", "x"), "the former host still writes, or the new one cannot");
        c.End();
    }

    /// <summary>
    /// Everything is sent without a frame in between, so the disconnect itself must see that the
    /// waiting messages go out before the link closes.
    /// </summary>
    static void DisconnectDeliversFirst(RoomsCase c)
    {
        var room = c.NewRoomName();
        var ann = c.Host("ann", room);
        var bob = c.Guests(room, "bob")[0];
        var finish = new RTMXMessage_SRV_START { time = 3 };
        Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.SRV_FINISH, finish, true));
        c.Set(ann, ann.Link.UserId, "forfeit");
        Do(() => ann.Link.RaiseEvent((byte)RTMXMessageType.SYNC, "last", true));
        Do(ann.Link.Disconnect);
        c.Until(() => bob.Has("member left 1"), "ann's departure");
        // Compared unsorted: the finish event, the property write and the last text in the order
        // they were sent, then "-1" for actor 1 leaving and "host 2" for bob taking over.
        ExpectEqual([$"event 11 from 1: {finish}", $"{ann.Link.UserId}=forfeit", "event 1 from 1: last", "-1", "host 2"],
            bob.Stream.Skip(bob.Stream.Count - 5), "what bob heard last");
        c.End();
    }
}
