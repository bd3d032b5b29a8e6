namespace Landwright.Tests.Support;

/// <summary>Gives a test a local room. The own player takes seat 1, and is called "local"; the others are "ai_0" and so on.</summary>
public abstract class MatchTest : RulesTest
{
    protected const string Own = "local";

    protected MatchTest()
    {
        Spawn(new RTMXConnection());
        Spawn(new RTMXRoomHandler());
        Spawn(new RTMXConnectionTester());
    }

    protected static GC_Multiplayer Match => Rules.gc_multiplayer;

    protected static RTMXConnectionTester Session => RTMXConnectionTester.Instance;

    protected static TileMap BoardOf(string uID) => Rules.gc_tileMap.TileMapOf(uID)!;

    /// <summary>Starts a match of the own character against three computer players, given by their characters' numbers.</summary>
    protected static void StartMatch(string character, int second = 5, int third = 5, int fourth = 5, bool isPrivate = false)
    {
        var tuning = DebugSettings.Instance;
        (tuning.i_AI_0, tuning.i_AI_1, tuning.i_AI_2) = (second - 1, third - 1, fourth - 1);
        Session.HostLocally("Me", character, 1, isPrivate);
        RTMXRoomHandler.Instance.AddAIs(PlayerState.Seats - 1, false);
        Session.RTMX_Start();
    }

    /// <summary>A running match in which nothing happens by itself: the others' boards are empty mirrors, and nobody idles.</summary>
    protected static void StartQuietMatch(string character, string ownRows)
    {
        StartMatch(character);
        RTMXRoomHandler.Instance.b_isLocal = false;
        DebugSettings.Instance.f_surv_idle2building = float.MaxValue;
        foreach (var player in Match.l_players)
            BoardOf(player.s_uID).Init();
        Boards.Fill(OwnBoard, ownRows);
        Rules.gc_time.f_time_wait = 0;
        RunFrames();
    }

    /// <summary>Becomes a device that has no board in the match, and mirrors those of all these players.</summary>
    protected static void Watch(IEnumerable<PlayerState> players)
    {
        var seated = players.ToList();
        Session.RTMX_Leave();
        Match.s_selfID = "watcher";
        seated.ForEach(player => Match.AddPlayer(player, player.i_index));
    }
}
