namespace Landwright.Game;

/// <summary>Which kind of game the controller runs.</summary>
public enum GameMode
{
    /// <summary>The endless single-player game.</summary>
    Normal,
    TimeAttack,

    /// <summary>A match of up to four boards.</summary>
    Survival,

    /// <summary>A stage.</summary>
    Level,
}
