namespace Landwright.Driver;

readonly record struct FrameCost(double Milliseconds, long Bytes, int DrawCalls);

/// <summary>Measures the game itself: its start, a crowded board at rest and under constant swipes, and its memory.</summary>
static class GameBench
{
    const int Swipes = 120, FramesASwipe = 12, IdleFrames = 300, ViewFrames = 50, WarmUpSwipes = 20;

    static readonly Key[] Round = [Key.Left, Key.Down, Key.Right, Key.Up];

    public static void Measure()
    {
        using var data = new ScratchFolder();
        var options = new PlayOptions { Data = data.Path, Measures = true };
        using var game = new DrivenGame(options);
        var run = new ScriptRun(options, game);
        MeasureStartup(game);
        Play(run, "crowded-board");
        MeasureRest(game);
        MeasureSwipes(run);
        Play(run, "battle");
        MeasureBattle(run);
        Play(run, "everywhere");
        Figures.Print("memory_mb", Figures.PeakMegabytes);
    }

    /// <summary>The title at rest. It needs a process of its own, since the frames it takes would shift the others' timing.</summary>
    public static void MeasureTitle()
    {
        using var data = new ScratchFolder();
        var options = new PlayOptions { Data = data.Path, Measures = true };
        using var game = new DrivenGame(options);
        Play(new ScriptRun(options, game), "title");
        // The title rests at the display's pace, after a while in which what the start left to other threads has ended.
        TimeSpan Rest() => TimeSpan.FromMilliseconds(game.MeasureFrame().Milliseconds);
        Figures.CpuPerSecond(Floor.RestingFrames, Rest);
        Figures.Print("idle_cpu", Figures.CpuPerSecond(Floor.RestingFrames, Rest));
    }

    /// <summary>What a <c>shot</c> does while measuring.</summary>
    public static void MeasureView(DrivenGame game, string name)
    {
        // A view at rest draws nothing, so each of these frames draws it whole, for what a view costs to draw.
        var frames = Frames(game, ViewFrames, whole: true);
        Figures.Print($"view_ms:{name}", MedianOf(frames));
        Figures.Print($"view_calls:{name}", frames.Max(frame => frame.DrawCalls));
    }

    static void MeasureStartup(DrivenGame game)
    {
        // The title's entrance takes real time, so these frames are held to the display's pace.
        while (Views.Top == null || !Views.AtRest)
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 / 60.0 - game.MeasureFrame().Milliseconds)));
        Figures.Print("startup_ms", Figures.MillisecondsSinceStart);
    }

    static void MeasureRest(DrivenGame game)
    {
        Frames(game, IdleFrames);
        Figures.Print("idle_bytes", Frames(game, IdleFrames).Average(frame => frame.Bytes));
    }

    static void MeasureSwipes(ScriptRun run)
    {
        Figures.Print("swipe_frames", FramesUntilATileMoves(run.Game));
        List<FrameCost> frames = [];
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            if (swipe % 10 == 0)
                Play(run, "refill");
            InputQueue.Tap(Round[swipe % Round.Length]);
            frames.AddRange(Frames(run.Game, FramesASwipe));
        }
        Figures.Print("frame_ms", MedianOf(frames));
        Figures.Print("frame_p99_ms", Figures.Percentile([.. frames.Select(frame => frame.Milliseconds)], 99));
        Figures.Print("swipe_bytes", frames.Sum(frame => frame.Bytes) / Swipes);
        Figures.Print("view_calls:crowded-board", frames.Max(frame => frame.DrawCalls));
    }

    /// <summary>A four-seat battle under constant swipes, once items have begun to fly between its boards.</summary>
    static void MeasureBattle(ScriptRun run)
    {
        var flights = SceneTree.Root.GetAllBelow<PassViewController>().Single();
        for (var swipe = 0; swipe < WarmUpSwipes; swipe++)
            Swipe(run, swipe);
        var (launched, flying) = (flights.Launched, 0);
        List<FrameCost> frames = [];
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            frames.AddRange(Swipe(run, swipe));
            flying = Math.Max(flying, flights.Flying);
        }
        Figures.Print("battle_frame_ms", MedianOf(frames));
        Figures.Print("battle_swipe_bytes", frames.Sum(frame => frame.Bytes) / Swipes);
        Figures.Print("battle_flights", flights.Launched - launched);
        Figures.Print("battle_most_in_flight", flying);
        Figures.Print("battle_boards", SceneTree.Root.GetAllBelow<TileViewController_Ghost>().Count(board => board.IsBound));
        Figures.Print("view_calls:battle", frames.Max(frame => frame.DrawCalls));
    }

    static List<FrameCost> Swipe(ScriptRun run, int swipe)
    {
        if (swipe % 10 == 0)
            Play(run, "battle-refill");
        if (swipe % 2 == 0)
            PassAround();
        InputQueue.Tap(Round[swipe % Round.Length]);
        return Frames(run.Game, FramesASwipe);
    }

    // Every player still in the battle passes a stone on, as their merges would, so that items are always in flight.
    static void PassAround()
    {
        var game = GameController.Instance;
        foreach (var player in game.gc_multiplayer.l_players.Where(player => !player.b_finished).ToList())
        {
            if (game.gc_tileMap.TileMapOf(player.s_uID) is not { } board)
                continue;
            var cell = board.Cells[Chance.Range(0, board.Cells.Length)];
            game.gc_surv.PassStone(player.s_uID, cell.x, cell.y, 2, player.i_index);
        }
    }

    static int FramesUntilATileMoves(DrivenGame game)
    {
        var places = SceneTree.Root.GetAllBelow<TileView>().Select(view => (view.Node, view.Node.Position)).ToList();
        InputQueue.Tap(Round[^1]);
        var frames = 0;
        for (; frames < 60 && places.TrueForAll(place => place.Node.Position == place.Position); frames++)
            game.Frame();
        return frames;
    }

    static void Play(ScriptRun run, string script) => Script.Read(Path.Combine(ScriptFolders.Bench, script + ".play")).ForEach(run.Perform);

    static List<FrameCost> Frames(DrivenGame game, int count, bool whole = false) =>
        [.. Enumerable.Range(0, count).Select(_ => game.MeasureFrame(whole))];

    static double MedianOf(List<FrameCost> frames) => Figures.Percentile([.. frames.Select(frame => frame.Milliseconds)], 50);
}
