namespace Landwright.Game;

// PLACEHOLDER: delete this file when the stage controller lands.
public sealed class GameController : Singleton<GameController>
{
    public GameState m_state;
    public GameMode m_mode;

    public bool IsLevelMode => m_mode == GameMode.Level;

    /// <summary>The running stage, as it is reported. The score is 0 for a stage without a score goal.</summary>
    public (int Id, int Plays, float SecondsLeft, int Score) StageReport => default;

    public static void UpdateCloudLevelData() { }

    public int GemAdditional() => 0;

    public int GetLastLevelId() => 1;

    public void ReStartGameWithTrial() { }
}
