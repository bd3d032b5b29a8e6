namespace Landwright.Game;

// When the game in progress is written. A stage's board never is.
public sealed partial class GameController
{
    // Between games the board is empty or dead, and must not replace the saved one.
    bool HasBoardToSave => IsPlaying && m_state != GameState.GameOver;

    public void SaveIfPending()
    {
        if (gc_save.b_pendingSave)
            Write(b_isUnsafe: false);
    }

    public void ForceSave()
    {
        if (HasBoardToSave)
            gc_save.UpdateProgress();
        Write(b_isUnsafe: false);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused || m_state != GameState.Playing)
            return;
        // A stage's board is not kept, but the gems and power-ups that it has paid and cost so far are.
        if (IsLevelMode)
            PlayerData.SaveAndWrite();
        else
            Write(b_isUnsafe: true);
        gc_input.Clear();
    }

    // The game goes on behind another window, but a player who has gone there may end it there, so what is pending is kept.
    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            gc_input.Clear();
        else if (m_state == GameState.Playing && IsLevelMode)
            PlayerData.SaveAndWrite();
        else if (m_state == GameState.Playing && gc_save.b_pendingSave)
            Write(b_isUnsafe: true);
    }

    void Write(bool b_isUnsafe)
    {
        if (IsLevelMode)
            return;
        if (HasBoardToSave)
            gc_save.Save(b_isUnsafe);
        PlayerData.SaveAndWrite();
    }
}
