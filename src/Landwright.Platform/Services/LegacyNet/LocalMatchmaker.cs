/*
 * Carries match requests as lines of text over a loopback link, from a client half to a service
 * half that may sit in the same process or another. Ask numbers a request and keeps its callback
 * in pending; the nested Service reads the line, works on its list of matches and echoes the
 * number, by which Answered finds the callback. Requests are served and answers read in Poll, so
 * the serving process has to keep polling for the others to hear anything. The service is static
 * and shared by the instances of a process, while link, queue and callbacks belong to one
 * instance. Matches live in memory and go when their creator's connection closes.
 */
using System.Globalization;

namespace Landwright.Platform.Services;

/// <summary>A match as the matchmaker lists it: where its host listens, and how full it is.</summary>
public sealed record MatchSummary(ulong NetworkId, string Name, int Size, int Domain, int Port, int Members);

/// <summary>
/// The matchmaker of this machine: lists, creates, joins and drops matches, sets their attributes and destroys them. The
/// first process that asks serves it on loopback; the others ask that one. Every request gets one answer, in
/// <see cref="Poll"/>, including when the service cannot be reached.
/// </summary>
public sealed class LocalMatchmaker : IDisposable
{
    public const int Port = 25001;

    /// <summary>Processes that may ask at once.</summary>
    const int MostClients = 32;

    /// <summary>
    /// Both halves use this: Clean cuts names and filters to it, and the service refuses to create
    /// a match with a longer name.
    /// </summary>
    const int LongestName = 64;
    const int LargestDomain = 99_999;

    /// <summary>
    /// Callbacks by request number. Taking one out before calling it is what keeps a repeated
    /// answer from reaching it twice.
    /// </summary>
    readonly Dictionary<int, Action<bool, string>> pending = [];
    /// <summary>
    /// Requests made before the link is open; Poll sends them in order once the Connect event
    /// comes.
    /// </summary>
    readonly Queue<string> unsent = [];
    LegacyTransport? link;
    /// <summary>
    /// -1 until the link's Connect event gives the id to send to.
    /// </summary>
    int linkId = -1;
    int nextRequest;

    static Service? served;

    /// <summary>Lists a page of the listed matches whose name contains the filter, in one domain.</summary>
    public void List(int page, int size, string filter, int domain, Action<bool, IReadOnlyList<MatchSummary>> answer) =>
        Ask($"list|{page}|{size}|{Clean(filter)}|{domain}", (ok, text) => answer(ok, ok ? ReadMatches(text) : []));

    /// <summary>Creates a match whose host listens on <paramref name="port"/>; answers its network id and the node id.</summary>
    public void Create(string name, int size, bool listed, int domain, int port, Action<bool, ulong, int> answer) =>
        Ask($"create|{Clean(name)}|{size}|{(listed ? 1 : 0)}|{domain}|{port}", (ok, text) =>
        {
            var parts = text.Split(',');
            // The text is the network id and the node id, as in "65536000,0". A refusal, or text
            // of another shape, gives false and zeros.
            var read = ok && parts.Length == 2 && ulong.TryParse(parts[0], CultureInfo.InvariantCulture, out var id) & int.TryParse(parts[1], CultureInfo.InvariantCulture, out var node);
            answer(read, read ? ulong.Parse(parts[0], CultureInfo.InvariantCulture) : 0, read ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0);
        });

    /// <summary>Takes a seat in a match; answers the port its host listens on and the node id.</summary>
    public void Join(ulong networkId, int domain, Action<bool, int, int> answer) =>
        Ask($"join|{networkId}|{domain}", (ok, text) =>
        {
            var parts = text.Split(',');
            var read = ok && parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out _) && int.TryParse(parts[1], CultureInfo.InvariantCulture, out _);
            answer(read, read ? int.Parse(parts[0], CultureInfo.InvariantCulture) : 0, read ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0);
        });

    /// <summary>Gives up a node's seat; a host's leaves the match to be destroyed.</summary>
    public void DropConnection(ulong networkId, int nodeId, Action<bool> answer) => Ask($"drop|{networkId}|{nodeId}", (ok, _) => answer(ok));

    /// <summary>
    /// Sets both values at once, so pass the current one for whichever should stay. Refused unless
    /// asked over the link that created the match.
    /// </summary>
    public void SetAttributes(ulong networkId, bool listed, int domain, Action<bool> answer) =>
        Ask($"attr|{networkId}|{(listed ? 1 : 0)}|{domain}", (ok, _) => answer(ok));

    public void Destroy(ulong networkId, Action<bool> answer) => Ask($"destroy|{networkId}", (ok, _) => answer(ok));

    /// <summary>Delivers the answers that came, and serves the machine's matchmaker when this process holds it.</summary>
    public void Poll()
    {
        // The service goes first, so that requests which have arrived are answered before this
        // instance reads its own link.
        served?.Poll();
        if (link == null)
            return;
        while (link.Poll(out var next))
        {
            if (next.Kind == LegacyEventKind.Connect)
            {
                linkId = next.ConnectionId;
                while (unsent.TryDequeue(out var request))
                    link.Send(linkId, request);
            }
            else if (next.Kind == LegacyEventKind.Data)
                Answered(next.Text);
            else
                Lost();
        }
    }

    /// <summary>
    /// Closes this instance's link only; the service stays up for other processes until
    /// StopServing.
    /// </summary>
    public void Dispose()
    {
        link?.Dispose();
        link = null;
    }

    /// <summary>Stops the service that this process holds, for a test that begins afresh.</summary>
    public static void StopServing()
    {
        served?.Dispose();
        served = null;
    }

    void Ask(string request, Action<bool, string> answer)
    {
        var id = nextRequest++;
        pending[id] = answer;
        var verb = request.Split('|', 2);
        // The number goes in after the verb: "join|5|0" as request 7 is sent as "join|7|5|0", so
        // the service finds it in field 1 whatever the verb.
        var text = $"{verb[0]}|{id}|{(verb.Length > 1 ? verb[1] : "")}";
        if (link == null)
        {
            // Tried whenever a link has to be opened, and before connecting, so that there is a
            // host to connect to. Null means the port is taken; once the serving process has gone,
            // the next request made without a link can take its place, with an empty list.
            served ??= Service.Start();
            link = LegacyTransport.Connect(Port);
            if (link == null)
            {
                Lost();
                return;
            }
        }
        if (linkId >= 0)
            link.Send(linkId, text);
        else
            unsent.Enqueue(text);
    }

    void Answered(string text)
    {
        // At most three parts, so that any later bar stays in the answer's text.
        var parts = text.Split('|', 3);
        if (parts.Length < 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var id) || !pending.Remove(id, out var answer))
            return;
        answer(parts[1] == "ok", parts.Length > 2 ? parts[2] : "");
    }

    void Lost()
    {
        // The callbacks are copied and the state cleared before any is called, since a callback
        // may ask again and so add to pending and open a new link.
        var answers = pending.Values.ToList();
        pending.Clear();
        unsent.Clear();
        link?.Dispose();
        (link, linkId) = (null, -1);
        foreach (var answer in answers)
            answer(false, "The matchmaker cannot be reached.");
    }

    /// <summary>
    /// Removes the characters that separate fields and entries, then counts the length: "a|b,c"
    /// becomes "abc". A name with nothing left is refused by the service, while an empty filter
    /// matches every name.
    /// </summary>
    static string Clean(string text) => new([.. text.Where(letter => letter is not ('|' or ',' or ';') && !char.IsControl(letter)).Take(LongestName)]);

    static List<MatchSummary> ReadMatches(string text)
    {
        var matches = new List<MatchSummary>();
        foreach (var entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split(',');
            // The order of the six fields must match what the service's list case writes; an entry
            // that does not read is left out and the rest are kept.
            if (fields.Length == 6 && ulong.TryParse(fields[0], CultureInfo.InvariantCulture, out var id) && int.TryParse(fields[2], CultureInfo.InvariantCulture, out var size)
                && int.TryParse(fields[3], CultureInfo.InvariantCulture, out var domain) && int.TryParse(fields[4], CultureInfo.InvariantCulture, out var port)
                && int.TryParse(fields[5], CultureInfo.InvariantCulture, out var members))
                matches.Add(new(id, fields[1], size, domain, port, members));
        }
        return matches;
    }

    /// <summary>The matches of this machine, kept by the process that first asked, and answered to every process on loopback.</summary>
    sealed class Service : IDisposable
    {
        readonly LegacyTransport transport;
        readonly List<Match> matches = [];
        /// <summary>
        /// Starting from the process id keeps the ids of two serving processes apart for the first
        /// 65,536 matches: process 1000 begins at 65,536,000.
        /// </summary>
        ulong nextId = (ulong)Environment.ProcessId << 16;

        Service(LegacyTransport transport) => this.transport = transport;

        /// <summary>Null when another process serves the port already.</summary>
        public static Service? Start() => LegacyTransport.Host(Port, MostClients) is { } transport ? new Service(transport) : null;

        public void Poll()
        {
            while (transport.Poll(out var next))
            {
                if (next.Kind == LegacyEventKind.Data)
                    transport.Send(next.ConnectionId, Answer(next.ConnectionId, next.Text));
                else if (next.Kind == LegacyEventKind.Disconnect)
                    matches.RemoveAll(match => match.Owner == next.ConnectionId);
            }
        }

        public void Dispose() => transport.Dispose();

        // Every field comes from another process, and is checked before it is used.
        string Answer(int from, string request)
        {
            var f = request.Split('|');
            // Without a number there is no request to name; -1 fits none, as Ask counts from 0,
            // and the client ignores the answer.
            if (f.Length < 2 || !int.TryParse(f[1], CultureInfo.InvariantCulture, out var id))
                return "-1|fail|unreadable";
            string Ok(string text = "") => $"{id}|ok|{text}";
            string Fail(string why) => $"{id}|fail|{why}";
            // Null for a field that is missing, signed, spaced or out of the inclusive range; the
            // case's pattern then fails and the request ends in the default refusal.
            int? Number(int at, int low, int high) =>
                at < f.Length && int.TryParse(f[at], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= low && n <= high ? n : null;
            ulong? NetworkId(int at) => at < f.Length && ulong.TryParse(f[at], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
            // A null id equals no match's id, so an unreadable one finds nothing.
            Match? Find(ulong? networkId) => matches.Find(match => match.Id == networkId);

            switch (f[0])
            {
                case "list" when f.Length == 6 && Number(2, 0, 1000) is { } page && Number(3, 1, 100) is { } size && Number(5, 0, LargestDomain) is { } domain:
                    // Pages count from 0: page 2 of size 20 skips 40. The limits above keep the
                    // product within 100,000.
                    var found = matches.Where(match => match.Listed && match.Domain == domain && match.Name.Contains(f[4], StringComparison.Ordinal)).Skip(page * size).Take(size);
                    return Ok(string.Join(';', found.Select(match => string.Create(CultureInfo.InvariantCulture, $"{match.Id},{match.Name},{match.Size},{match.Domain},{match.Port},{match.Members}"))));
                case "create" when f.Length == 7 && f[2].Length is > 0 and <= LongestName && Number(3, 1, LegacyTransport.MostConnections) is { } size
                    && Number(4, 0, 1) is { } listed && Number(5, 0, LargestDomain) is { } domain && Number(6, 1, 65535) is { } port:
                    var match = new Match(nextId++, f[2], size, listed == 1, domain, port, from);
                    matches.Add(match);
                    return Ok(string.Create(CultureInfo.InvariantCulture, $"{match.Id},0"));
                // The domain must agree, but an unlisted match can still be joined by its id.
                case "join" when f.Length == 4 && Find(NetworkId(2)) is { } wanted && Number(3, 0, LargestDomain) == wanted.Domain:
                    if (wanted.Members >= wanted.Size)
                        return Fail("full");
                    wanted.Members++;
                    // The host is node 0, so the first to join raises Members to 2 and becomes
                    // node 1.
                    return Ok(string.Create(CultureInfo.InvariantCulture, $"{wanted.Port},{wanted.Members - 1}"));
                case "drop" when f.Length == 4 && Find(NetworkId(2)) is { } left && Number(3, 0, LegacyTransport.MostConnections) is { } node:
                    // The host's drop removes the match at once, so a Destroy after it is refused.
                    if (node == 0 && left.Owner == from)
                        matches.Remove(left);
                    else
                        left.Members = Math.Max(1, left.Members - 1);
                    return Ok();
                case "attr" when f.Length == 5 && Find(NetworkId(2)) is { } changed && changed.Owner == from && Number(3, 0, 1) is { } shown && Number(4, 0, LargestDomain) is { } domain:
                    (changed.Listed, changed.Domain) = (shown == 1, domain);
                    return Ok();
                case "destroy" when f.Length == 3 && Find(NetworkId(2)) is { } ended && ended.Owner == from:
                    matches.Remove(ended);
                    return Ok();
                default:
                    return Fail("refused");
            }
        }

        sealed class Match(ulong id, string name, int size, bool listed, int domain, int port, int owner)
        {
            public ulong Id { get; } = id;
            public string Name { get; } = name;
            public int Size { get; } = size;
            public bool Listed { get; set; } = listed;
            public int Domain { get; set; } = domain;
            public int Port { get; } = port;
            /// <summary>
            /// The service's connection id of the creator, checked before attributes change or the
            /// match is destroyed.
            /// </summary>
            public int Owner { get; } = owner;
            /// <summary>
            /// Starts at 1 for the host's own seat, which counts towards Size.
            /// </summary>
            public int Members { get; set; } = 1;
        }
    }
}
