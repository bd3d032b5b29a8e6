namespace Landwright.Core;

/// <summary>Spends the characters' energy, and gives it back over trusted time while no game is being played.</summary>
public sealed class EnergyController : Singleton<EnergyController>
{
    static int MaxEnergy => GameSettings.Instance.GetMaxCharEnergy();

    static float SecondsPerPoint => GameSettings.Instance.GetCharEnergyRefreshTime();

    /// <summary>Spends a point of a character's energy. Without one, nothing is spent: energy never goes below none.</summary>
    public void UseEnergy(string id)
    {
        if (PlayerData.Instance.GetCharData(id) is not { } character)
            return;
        if (character.i_energyLeft <= 0)
        {
            Log.Error("Not enough energy");
            return;
        }
        if (character.i_energyLeft >= MaxEnergy)
            StartTimer(character);
        character.i_energyLeft--;
        PlayerData.SaveAndWrite();
    }

    public void Refresh()
    {
        if (!TimeController.Instance.b_isAvailable)
            return;
        var gained = false;
        foreach (var character in PlayerData.Instance.l_charData)
        {
            if (character.b_locked || character.i_energyLeft >= MaxEnergy)
                continue;
            if (character.d_energyRefresh == PlayerData.NoTimer)
                StartTimer(character);
            else
                gained |= CatchUp(character);
        }
        if (gained)
            PlayerData.SaveAndWrite();
    }

    protected override void Update()
    {
        if (PlayerDataController.IsLoaded && GameController.Instance is not { m_state: GameState.Playing })
            Refresh();
    }

    static void StartTimer(CharData character) => character.d_energyRefresh = TimeController.Now + SecondsPerPoint;

    // Each point is due one period after the one before, so time spent away counts in full.
    static bool CatchUp(CharData character)
    {
        var before = character.i_energyLeft;
        while (character.i_energyLeft < MaxEnergy && TimeController.Now > character.d_energyRefresh)
        {
            character.i_energyLeft++;
            character.d_energyRefresh += SecondsPerPoint;
        }
        character.b_readyEnergyFullNotified |= character.i_energyLeft == MaxEnergy;
        return character.i_energyLeft > before;
    }
}
