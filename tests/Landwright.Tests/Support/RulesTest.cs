using Landwright.Scenes;

namespace Landwright.Tests.Support;

/// <summary>Gives a test the core services and the rules of the game, with no screen.</summary>
public abstract class RulesTest : CoreTest
{
    protected RulesTest()
    {
        Player.b_showedTutorial = true;
        SceneTree.Root.AddChild(RulesLayout.Build());
    }

    protected static GameController Rules => GameController.Instance;

    protected static TileMap OwnBoard => Rules.gc_tileMap.self_tileMap;

    public override void Dispose()
    {
        GameController.cloudLevelsConfig = null;
        base.Dispose();
    }

    /// <summary>Starts the services and the rules again on the same preferences, as the next launch would.</summary>
    protected void Relaunch()
    {
        Rules.Node.DestroyNow();
        RestartCore();
        SceneTree.Root.AddChild(RulesLayout.Build());
        Rules.Begin();
    }

    /// <summary>Starts an endless game on a board in the text form of <see cref="Boards"/>.</summary>
    protected static void PlayOn(string rows)
    {
        Rules.Play(false);
        Boards.Fill(OwnBoard, rows);
    }

    /// <summary>A level text with these cells, by their number, and all others ordinary.</summary>
    protected static string LevelText(string header, params (int Number, string Entry)[] cells) =>
        $"{header}#{string.Join('@', Enumerable.Range(0, 16).Select(k => $"{k}={cells.FirstOrDefault(c => c.Number == k).Entry}"))}";

    protected static void PlayStage(string levelText, int id = 1)
    {
        GameController.cloudLevelsConfig = new() { levels = [new() { id = id, data = levelText }] };
        Rules.SetGameMode(GameMode.Level);
        Rules.LoadLevelData(id);
        Rules.Play_Level();
    }

    protected static void SendSwipe(MoveDirection direction) => Rules._onInput(new() { time = Clock.Time, direction = direction });

    /// <summary>Waits for the board to rest, swipes, and runs the frame that makes the move.</summary>
    protected static void Swipe(MoveDirection direction)
    {
        WaitForRest();
        SendSwipe(direction);
        RunFrames();
    }

    protected static void WaitForRest()
    {
        while (Rules.gc_tileMap.f_timer > 0 && Rules.m_state == GameState.Playing)
            RunFrames();
    }

    protected static MoveDirection AnyDirection() => (MoveDirection)Chance.Range(0, 4);

    /// <summary>The own board as it would be without the tile that the last swipe added.</summary>
    protected static string WithoutNewTile()
    {
        var board = new TileMap().CopyFrom(OwnBoard);
        board.RemoveTileInstance(Rules.gc_stack.l_stack[^1].mov!.l_creates[0].ID);
        return Boards.Show(board);
    }
}
