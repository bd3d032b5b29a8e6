namespace Landwright.Stage;

// PLACEHOLDER
public sealed class GameComponent() : ViewComponent(UIView.Game)
{
    public bool b_backAfterTutorial;

    public void RefreshGameUI() { }

    public void PutBuild(Action cancel) { }

    public void RefreshGemAdditional() { }

    public void ForcePopReward() { }

    public void UpdateViaDefaultConfig() { }
    public bool b_showTutorial;
    public void Init(bool showTutorial, bool backAfterTutorial, bool multiplayer) { }
    public void ResetState() { }
    public void ResetToolUIs() { }
    public void ActiveAdBoxFinger(bool show) { }
    public void ActiveBuildingFinger(bool show) { }
    public void ShowFinger() { }
    public void UpdatePower() { }
    public void ReFreshIconInGame() { }
    public void PlayBanTool() { }
}
