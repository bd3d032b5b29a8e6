namespace Landwright.Game;

/// <summary>Where the game in progress stands.</summary>
public enum GameState
{
    Init,

    /// <summary>No game is running.</summary>
    Start,
    Playing,
    Paused,

    /// <summary>The board is stuck, and the player may pay to go on.</summary>
    AskForContinue,
    GameOver,

    /// <summary>The own survival board has finished; the others play on.</summary>
    GameOver_MP,

    /// <summary>The player left a stage for the stage map.</summary>
    Stage,
}
