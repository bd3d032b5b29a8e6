namespace Landwright.Stage;

// PLACEHOLDER
public sealed class GameComponent : Component
{
    public bool b_backAfterTutorial;

    public void RefreshGameUI() { }

    public void PutBuild(Action cancel) { }

    public void RefreshGemAdditional() { }

    public void ForcePopReward() { }

    public void UpdateViaDefaultConfig() { }
}
