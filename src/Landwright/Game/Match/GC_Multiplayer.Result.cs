namespace Landwright.Game;

// The final places, and the own player's rewards.
public sealed partial class GC_Multiplayer
{
    /// <summary>Places the players by how long they lasted, which all devices agree on.</summary>
    public void UpdateResultDataRanking()
    {
        var ranked = l_players.OrderByDescending(player => player.b_win).ThenBy(player => player.b_finished)
            .ThenByDescending(player => player.f_finish).ThenBy(player => player.i_place).ToList();
        foreach (var (position, player) in ranked.Index())
        {
            Log.Info($"{player.s_uID} {player.b_win} {player.i_place}");
            if (player.b_finished)
                player.i_place = position + 1;
        }
        FillPlaces(resultData, ranked.Select(player => player.b_finished ? player : null), openPlace: null);
    }

    /// <summary>Refills a result's places from the players' current ones.</summary>
    public void UpdateResultDataPlaces(ResultData _result)
    {
        var byPlace = Enumerable.Range(1, l_players.Count)
            .Select(place => l_players.Find(player => player.b_finished && player.i_place == place));
        FillPlaces(_result, byPlace, openPlace: "");
    }

    /// <summary>Ranks, and grants the rewards of a public room. Call it once for a match.</summary>
    public void CalculateResult()
    {
        UpdateResultDataRanking();
        NoteOwnCharacter();
        if (!b_private)
        {
            var firstWin = TryClaimFirstWin();
            GrantExperience(resultData);
            GrantCharacterExperience(resultData, firstWin);
            GrantCoins(resultData, firstWin);
        }
        PlayerData.SaveAndWrite();
    }

    void FillPlaces(ResultData result, IEnumerable<PlayerState?> byPlace, string? openPlace)
    {
        result.i_selfPlace = selfPlayer?.i_place ?? 0;
        result.l_players.Clear();
        result.l_players.AddRange(byPlace);
        result.l_IDs.Clear();
        result.l_IDs.AddRange(result.l_players.Select(player => player?.s_uID ?? openPlace));
    }

    void NoteOwnCharacter() => (resultData.s_cID, resultData.s_sID) = (selfPlayer?.s_cID, selfPlayer?.s_sID);

    bool TryClaimFirstWin()
    {
        if (resultData.i_selfPlace != 1 || DailyRewardController.Instance is not { b_cachedFirstWin: true } daily)
            return false;
        // With a server, it is the server that starts the next period.
        if (ClientServerController.Instance is not { b_dryRun: false })
        {
            PlayerData.Instance.d_firstWin = daily.GetNextFirstWinTime();
            daily.RefreshFirstWin();
        }
        return true;
    }

    static void GrantExperience(ResultData result)
    {
        var player = PlayerData.Instance;
        (result.i_orgLvl, result.f_orgExp) = (player.i_mpLv, player.f_mpExp);
        result.f_exp_gain_org = GameSettings.Instance.GetRewardExp(result.i_selfPlace);
        player.AddExp(result.f_exp_gain_org);
        if (player.CanLvlUp())
            player.LvlUp();
        (result.i_curLvl, result.f_curExp) = (player.i_mpLv, player.f_mpExp);
    }

    static void GrantCharacterExperience(ResultData result, bool firstWin)
    {
        var (player, settings) = (PlayerData.Instance, GameSettings.Instance);
        if (result.s_cID == null || player.GetCharData(result.s_cID) is not { } character)
            return;
        (result.i_orgCharLvl, result.f_orgCharExp) = (character.i_lvl, character.f_exp);
        result.f_charExp_gain_org = settings.GetRewardCharExp(result.i_selfPlace);
        result.f_charExp_gain_mul = result.f_charExp_gain_org * settings.GetMPCharExpMultiplier(player.i_mpLv);
        result.f_charExp_gain_fw = firstWin ? settings.GetMPCharExp_FW(player.i_mpLv) : 0;
        result.f_charExp_gain_ad = result.f_charExp_gain_org + result.f_charExp_gain_mul + result.f_charExp_gain_fw;
        player.AddCharExp(result.s_cID, result.f_charExp_gain_ad);
        (result.i_curCharLvl, result.f_curCharExp) = (character.i_lvl, character.f_exp);
    }

    static void GrantCoins(ResultData result, bool firstWin)
    {
        var (player, settings) = (PlayerData.Instance, GameSettings.Instance);
        result.i_orgCoin = player.i_mpCoins;
        result.i_coin_gain_org = settings.GetRewardMPCoins(result.i_selfPlace);
        result.i_coin_gain_mul = Utils.RoundToInt(settings.GetMPCoinMultiplier(player.i_mpLv) * result.i_coin_gain_org);
        result.i_coin_gain_fw = firstWin ? settings.GetMPCoin_FW(player.i_mpLv) : 0;
        result.i_coin_gain_ad = result.i_coin_gain_org + result.i_coin_gain_mul + result.i_coin_gain_fw;
        result.i_curCoin = player.i_mpCoins += result.i_coin_gain_ad;
    }
}
