namespace Landwright.Board;

/// <summary>
/// Gives each other player of a match one of the three small boards, by their seat after the own: the next seat the
/// first, the seat across the second. It binds them as the match's screen opens, and lets them go when the match ends.
/// </summary>
public sealed class OpponentBoards : Singleton<OpponentBoards>
{
    const float SwapDelay = 0.3f;

    /// <summary>Entry k is for the player k + 1 seats after the own.</summary>
    public required List<TileViewController_Ghost> l_tileView_ghost;

    readonly Dictionary<string, TileViewController_Ghost> d_tileView_ghost = [];

    static GameController Game => GameController.Instance;

    static GC_Multiplayer Match => Game.gc_multiplayer;

    public IReadOnlyDictionary<string, TileViewController_Ghost> Bound => d_tileView_ghost;

    public TileViewController_Ghost? Of(string? uID) => d_tileView_ghost.GetValueOrDefault(uID ?? "");

    public void AddGhostEntry(string uID)
    {
        if (!Match.HasPlayerByID(uID) || Match.selfPlayer is not { } self || Match.GetPlayerByID(uID) is not { } player
            || !PlayerState.IsSeat(self.i_index) || !PlayerState.IsSeat(player.i_index))
            return;
        var relative = GameUtils.GetRelativeIndex(self.i_index, player.i_index);
        if (relative < 1 || relative > l_tileView_ghost.Count)
            return;
        var view = l_tileView_ghost[relative - 1];
        d_tileView_ghost[uID] = view;
        view.Bind(uID);
    }

    public void ClearGhostEntries()
    {
        d_tileView_ghost.Clear();
        l_tileView_ghost.ForEach(static view => view.Unbind());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearGhostEntries();
    }

    protected override void OnEnable()
    {
        UIController.OnBeginShowView += _onBeginShowView;
        UIController.OnFinishedShowView += _onFinishedShowView;
        GC_Skill.OnUseSkill += _onUseSkill;
        GameController.OnStateChange += UpdateState;
        GameController.OnGameStart_New += ClearGhostEntries;
        GameController.OnGameStart_RestartSurv += Rebind;
        GameController.OnGameStart_Rejoin += ClearGhostEntries;
        GC_Multiplayer.OnFinish += _onFinish;
        GC_Skill.OnReceiveSkill += _onReceiveSkill;
    }

    protected override void OnDisable()
    {
        UIController.OnBeginShowView -= _onBeginShowView;
        UIController.OnFinishedShowView -= _onFinishedShowView;
        GC_Skill.OnUseSkill -= _onUseSkill;
        GameController.OnStateChange -= UpdateState;
        GameController.OnGameStart_New -= ClearGhostEntries;
        GameController.OnGameStart_RestartSurv -= Rebind;
        GameController.OnGameStart_Rejoin -= ClearGhostEntries;
        GC_Multiplayer.OnFinish -= _onFinish;
        GC_Skill.OnReceiveSkill -= _onReceiveSkill;
    }

    void _onBeginShowView(UIView view)
    {
        if (view == UIView.Game_mp)
            Rebind();
    }

    // The tile views are made while the lobby waits for players, not when the match begins.
    void _onFinishedShowView(UIView view)
    {
        if (view == UIView.MP_Lobby)
            l_tileView_ghost.ForEach(static mirror => mirror.PreparePools());
    }

    // Purrel's hole is drawn full while the stones that it throws are in flight.
    void _onUseSkill(string uID, string skill, int level, List<int> affected)
    {
        if (skill == Skill.purrel && Of(uID) is { } mirror)
            mirror.holeView.f_full = DebugSettings.Instance.f_surv_pass_duration;
    }

    /// <summary>Gives the board of every other player of the match its place.</summary>
    public void Rebind()
    {
        ClearGhostEntries();
        if (!GameController.Exists || Game.m_mode != GameMode.Survival)
            return;
        foreach (var player in Match.l_players.Where(player => !Match.IsSelf(player.s_uID)))
            AddGhostEntry(player.s_uID);
    }

    void UpdateState(GameState from, GameState to)
    {
        if (to == GameState.Start)
            ClearGhostEntries();
    }

    void _onFinish(string uID)
    {
        if (Match.GetPlayerByID(uID) is null or { i_place: 1 } || Of(uID) is not { } view)
            return;
        view.PlayGameOver();
    }

    // The game has already exchanged the two boards; the drawings follow once the skill has shown.
    void _onReceiveSkill(string uID, string skill, int level, List<int> affected)
    {
        if (skill != Skill.bronnet || Match.GetPlayerByID(uID) is not { } user)
            return;
        var next = Game.gc_surv.GetNextPlayer(user);
        Tween.Later(SwapDelay, () => Swap(uID, next?.s_uID)).EndingWith(Node);
    }

    /// <summary>Each of the two boards flies in from the other's place: from the own board it starts large, from a small one at its size.</summary>
    void Swap(string a, string? b)
    {
        var (first, second) = (Of(a), Of(b));
        if (PlaceOf(b, first) is { } fromB)
            first?.PlaySwap(fromB.Position, fromB.Scale);
        else
            first?.InitFromPlayer();
        if (PlaceOf(a, second) is { } fromA)
            second?.PlaySwap(fromA.Position, fromA.Scale);
        else
            second?.InitFromPlayer();
    }

    // Where a player's board stands now, and its size against a small board's.
    (Vector3 Position, float Scale)? PlaceOf(string? uID, TileViewController_Ghost? mirror)
    {
        if (uID != null && Match.IsSelf(uID) && ViewController.Exists)
            return (ViewController.Instance.trans_tileView_current.Position, 1 / TileViewController_Ghost.Scale);
        return Of(uID) is { } other && other != mirror ? (other.go_parent.Position, 1) : null;
    }
}
