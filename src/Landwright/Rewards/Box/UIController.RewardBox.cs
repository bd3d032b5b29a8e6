namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>Pays a slot of the reward box at once, and calls back when its prize has flown to its counter.</summary>
    public void NewAchiOnFinish(Vector3 uipos, TarvGameAchi1Reward reward, Action callback)
    {
        PlayerData.Instance.SetPropItem(reward);
        PlayerData.Instance.SetCoinItem(reward.IsGems() ? reward.gems : 0);
        Tween.Later(trail_gem.Duration(), callback);
        if (reward.IsGems())
            DOGemTrail(uipos);
        if (reward.PowerUp is not { } kind)
            return;
        AudioSet.playSFX("achievement_claim");
        FlyToPowerButton(uipos, kind);
    }
}
