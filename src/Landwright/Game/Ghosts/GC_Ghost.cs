namespace Landwright.Game;

/// <summary>The other players' boards. Its events are the twins of the controller's, each with the player's id first.</summary>
public sealed partial class GC_Ghost : _Abs
{
    readonly OrderedDictionary<string, GhostPlayer> d_players = [];

    public static event Action<string>? OnSync;
    public static event Action<string, MoveEvent>? OnMove;
    public static event Action<string, CreateEvent>? OnCreate;
    public static event Action<string, RemoveEvent>? OnRemove;
    public static event Action<string, UpgradeEvent>? OnUpgrade;

    /// <summary>With no step when there was nothing to undo.</summary>
    public static event Action<string, EventStack?>? OnReverse;

    /// <summary>A shuffle of a board. The byte form of a record carries none, so no record raises it.</summary>
    public static event Action<string, ShuffleEvent?>? OnShuffle;

    public static event Action<string, CreateEvent?>? OnRetry;
    public static event Action<string>? OnFinish;
    public static event Action<string, CreateEvent?>? OnStart;
    public static event Action<string, GhostData>? OnProcessData;

    public IReadOnlyList<string> l_IDs => d_players.Keys;

    public override void Init() => d_players.Clear();

    public override void Update()
    {
        for (var i = 0; i < d_players.Count; i++)
        {
            var mirror = d_players.GetAt(i).Value;
            while (mirror.Recording.TryPeek(out var next) && next.t <= m_gc.gc_time.f_time)
                ProcessData(mirror, mirror.Recording.Dequeue());
            mirror.f_disable_mv = Math.Max(0, mirror.f_disable_mv - Clock.Delta);
        }
    }

    /// <summary>For a rematch: the mirrors stay, their histories go.</summary>
    public void Restart()
    {
        foreach (var mirror in d_players.Values)
        {
            mirror.Recording.Clear();
            mirror.l_stack.Clear();
        }
    }

    public GhostPlayer? GetPlayer(string _ID) => d_players.GetValueOrDefault(_ID);

    public bool HasGhostEntry(string _ID) => d_players.ContainsKey(_ID);

    /// <summary>Makes an empty mirror of the size of the player's character; none for an unknown player.</summary>
    public GhostPlayer? CreateGhostEntry(string _ID)
    {
        if (m_gc.gc_multiplayer.GetPlayerByID(_ID) is not { } player)
            return null;
        var mirror = d_players[_ID] = new(_ID);
        m_gc.gc_tileMap.SetSize(mirror.tileMap, player.s_cID);
        return mirror;
    }

    public void RemoveGhostEntry(string _ID) => d_players.Remove(_ID);

    public void ReceiveGhostData(string _ID, GhostData _data)
    {
        if (!m_gc.gc_multiplayer.IsAuthoritative(_ID) && (GetPlayer(_ID) ?? CreateGhostEntry(_ID)) is { } mirror)
            ProcessData(mirror, _data);
    }

    /// <summary>Replaces the mirrors by ones that replay recordings as the match clock runs.</summary>
    public void PreloadGhostData(List<string> _IDs, List<List<GhostData>> _datas)
    {
        d_players.Clear();
        foreach (var (id, records) in _IDs.Zip(_datas))
        {
            if (CreateGhostEntry(id) is { } mirror)
                records.ForEach(mirror.Recording.Enqueue);
        }
    }

    public void Disable_mv(string _ID, float _timer) => GetPlayer(_ID)?.f_disable_mv = _timer;

    // The survival rules treat all boards alike; these raise the controller's event when the board is the own one.
    internal static void Announce(string uID, MoveEvent move) => Route(uID, move, GameController.Raise, OnMove);

    internal static void Announce(string uID, CreateEvent created) => Route(uID, created, GameController.Raise, OnCreate);

    internal static void Announce(string uID, RemoveEvent removed) => Route(uID, removed, GameController.Raise, OnRemove);

    internal static void Announce(string uID, UpgradeEvent upgraded) => Route(uID, upgraded, GameController.Raise, OnUpgrade);

    internal static void AnnounceShuffle(string uID, ShuffleEvent shuffled) => OnShuffle?.Invoke(uID, shuffled);

    // The board whose swipe is settling, and what that settling changed on it before the swipe itself was told.
    static string? swiping;
    static readonly List<object> held = new(4);

    /// <summary>
    /// Keeps back, from the other boards' views, what a swipe sets off on its own board while it settles (a bomb that it
    /// passes on leaves at once), until <see cref="Release"/> has told the swipe. A small board plays a swipe from the
    /// tiles it drew before it; a change told first would redraw the board as the swipe leaves it, and the swipe would
    /// then name tiles that are already gone.
    /// </summary>
    internal static void Hold(string uID) => swiping = uID;

    /// <summary>Tells the swipe, when there is one, and then what its settling kept back, in the order it came.</summary>
    internal static void Release(string uID, MoveEvent? swipe)
    {
        swiping = null;
        if (swipe != null)
            Announce(uID, swipe);
        // By index: a view that hears of a change may itself tell one, which is no longer kept back.
        for (var i = 0; i < held.Count; i++)
        {
            switch (held[i])
            {
                case CreateEvent created:
                    OnCreate?.Invoke(uID, created);
                    break;
                case RemoveEvent removed:
                    OnRemove?.Invoke(uID, removed);
                    break;
                case UpgradeEvent upgraded:
                    OnUpgrade?.Invoke(uID, upgraded);
                    break;
                case MoveEvent moved:
                    OnMove?.Invoke(uID, moved);
                    break;
            }
        }
        held.Clear();
    }

    static void Route<T>(string uID, T change, Action<T> own, Action<string, T>? other) where T : class
    {
        if (m_gc.gc_multiplayer.IsSelf(uID))
            own(change);
        else if (uID == swiping)
            held.Add(change);
        else
            other?.Invoke(uID, change);
    }
}
