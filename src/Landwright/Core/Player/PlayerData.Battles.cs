/*
 * Keeps the player's battle level and coins, and the level, experience, energy and skins of each
 * character. Experience is held between 0 and what the next level needs, so levelling up is a
 * separate step: ask CanLvlUp or CanLvlUpChar, then call LvlUp or LvlUpChar. The character methods
 * look up their record by id and change it in place. Nothing here calls Save, so that is left to
 * the caller.
 */
namespace Landwright.Core;

public sealed partial class PlayerData
{
    const string LevelNeedsOwner = "Cannot lvl up char before owning char";

    static GameSettings Balance => GameSettings.Instance;

    public bool CanLvlUp() => i_mpLv < Balance.GetMaxMPLvl() && f_mpExp >= Balance.GetMPExpForLvlUp(i_mpLv);

    /// <summary>
    /// Checks the maximum level but not the experience, so callers ask CanLvlUp first.
    /// </summary>
    public void LvlUp()
    {
        if (i_mpLv >= Balance.GetMaxMPLvl())
        {
            Log.Error("Already at max lvl");
            return;
        }
        i_mpLv++;
        f_mpExp = 0;
        PlayerDataController.AnnounceLevel(i_mpLv);
    }

    /// <summary>Experience stops at what the next level needs; <see cref="LvlUp"/> takes the step.</summary>
    public void AddExp(float exp) => f_mpExp = Held(f_mpExp + exp, Balance.GetMPExpForLvlUp(i_mpLv));

    public void AddMPCoins(int coins) => i_mpCoins += coins;

    public CharData? GetCharData(string id)
    {
        foreach (var character in l_charData)
        {
            if (character.ID == id)
                return character;
        }
        return null;
    }

    /// <summary>
    /// A character without a record counts as locked, just like one whose record says so.
    /// </summary>
    public bool IsCharLocked(string id) => GetCharData(id) is not { b_locked: false };

    /// <summary>Gives a character at level 1 with full energy; one that was owned starts again.</summary>
    public CharData UnlockChar(string id)
    {
        var character = GetCharData(id) ?? Appended(l_charData, new CharData { ID = id });
        (character.b_locked, character.i_lvl, character.f_exp) = (false, 1, 0);
        character.l_csIDs.Add(GameUtils.DefaultSkin(id));
        Refill(character);
        return character;
    }

    public void UnlockCharSkin(string id, string skin) => Owned(id, "Cannot unlock skin before owning char")?.l_csIDs.Add(skin);

    /// <summary>
    /// The default skin is open even for a character without a record: "s3_1" is not locked for
    /// "c3".
    /// </summary>
    public bool IsCharSkinLocked(string id, string skin) =>
        skin != GameUtils.DefaultSkin(id) && GetCharData(id)?.l_csIDs.Contains(skin) != true;

    /// <summary>
    /// A query that can also log: for an id without a record it reports an error besides answering
    /// false.
    /// </summary>
    public bool CanLvlUpChar(string id) =>
        Owned(id, LevelNeedsOwner) is { } character
        && character.i_lvl < Balance.GetCharMaxLvl(id)
        && character.f_exp >= Balance.GetCharExpForLvlUp(id, character.i_lvl);

    public void LvlUpChar(string id)
    {
        if (Owned(id, LevelNeedsOwner) is not { } character)
            return;
        if (character.i_lvl >= Balance.GetCharMaxLvl(id))
        {
            Log.Error("Char already at max lvl");
            return;
        }
        character.i_lvl++;
        character.f_exp = 0;
    }

    public void AddCharExp(string id, float exp)
    {
        if (Owned(id, LevelNeedsOwner) is not { } character)
            return;
        var needed = Balance.GetCharExpForLvlUp(id, character.i_lvl);
        var wasShort = character.f_exp < needed;
        character.f_exp = Held(character.f_exp + exp, needed);
        // Announces just the step that fills the bar. With 100 needed, 90 plus 25 is held at 100
        // and announced; a further 10 leaves it at 100, but it was not short before, so nothing is
        // said. The exact comparison works because Held returns the needed value itself.
        if (wasShort && character.f_exp == needed)
            PlayerDataController.AnnounceCharacterReady(id, character.i_lvl);
    }

    public void FullyRefillCharEnergy(string id)
    {
        if (Owned(id, "Cannot refill energy before owning char") is { } character)
            Refill(character);
    }

    public void FullyRefillCharEnergy() => l_charData.ForEach(Refill);

    /// <summary>Grants what watching an advertisement adds to a match's result.</summary>
    public void FinishSurvAd(string id, ResultData result)
    {
        // Without a record for the character this logs an error and adds nothing, but the coins
        // below are still paid.
        AddCharExp(id, result.f_charExp_gain_ad);
        AddMPCoins(result.i_coin_gain_ad);
    }

    static float Held(float exp, float needed) => Math.Max(Math.Min(exp, needed), 0);

    static void Refill(CharData character)
    {
        character.i_energyLeft = Balance.GetMaxCharEnergy();
        character.d_energyRefresh = NoTimer;
        character.b_readyEnergyFullNotified = false;
    }

    CharData? Owned(string id, string error)
    {
        var character = GetCharData(id);
        if (character == null)
            Log.Error(error);
        return character;
    }
}
