/*
 * Sends a move whenever f_timer passes a wait drawn afresh from 0.2 to 0.7 seconds; with both
 * switches on, the random one wins.
 */
namespace Landwright.Board;

// Developer switches that let the game play itself.
public sealed partial class InputController
{
    const int LookAheadPlayer = 2;

    public static bool d_autoInput_ai;
    public static bool d_autoInput_random;

    /// <summary>
    /// Starting at -1 against a total of 0 holds back the first move for about a second.
    /// </summary>
    float f_timer = -1;
    float f_totalTimer;

    protected override void AfterUpdate()
    {
        if (!d_autoInput_ai && !d_autoInput_random)
            return;
        if (f_timer > f_totalTimer)
        {
            Send(d_autoInput_random ? (MoveDirection)Chance.Range(0, MoveDirections.All.Length) : BestMove());
            (f_timer, f_totalTimer) = (0, Chance.Range(0.2f, 0.7f));
        }
        f_timer += Clock.Delta;
    }

    static MoveDirection BestMove() => Game.gc_ai.GetNextBestMove(Game.gc_tileMap.self_tileMap, 0, LookAheadPlayer, null);
}
