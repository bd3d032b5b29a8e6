namespace Landwright.Stage;

// The power-ups that a stage bars. They are refused from the start, and locked for the eye when the board has risen.
public sealed partial class GameComponent
{
    const float FirstLockDelay = 0.25f;
    const float LockStagger = 0.1f;

    static readonly UFOReward[] BarItems = [UFOReward.Rewind, UFOReward.Remove, UFOReward.Renew, UFOReward.Upgrade];

    bool areBansShown;

    public Node ButtonOf(UFOReward powerUp) => PowerButtons[Array.IndexOf(BarItems, powerUp)].btn;

    public bool IsToolBan(UFOReward reward) => BarredPlaces().Contains(Array.IndexOf(BarItems, reward));

    public void PlayBanTool()
    {
        areBansShown = false;
        ResetToolUIs();
        areBansShown = true;
        foreach (var place in BarredPlaces())
            PowerButtons[place].BanToolItemAnim(FirstLockDelay + place * LockStagger);
    }

    /// <summary>The places on the bar, from 0, of the power-ups that the current stage bars.</summary>
    static IEnumerable<int> BarredPlaces()
    {
        var list = Game.IsLevelMode ? Game.Restricts()?.BarredItemList : null;
        foreach (var code in list?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            if (int.TryParse(code, out var number) && number >= 1 && number <= BarItems.Length)
                yield return number - 1;
            else
                Log.Warning($"Unknown power-up in a stage's barred list: {code}");
        }
    }

    void CheckToolsItemWhenLevelMode()
    {
        foreach (var place in BarredPlaces())
        {
            PowerButtons[place].BanToolItemLogic();
            if (areBansShown)
                PowerButtons[place].ShowAsBanned();
        }
    }
}
