using System.Globalization;

namespace Landwright.Mp;

// A match from its start to the last result screen, and the way home or back to the menus.
public sealed partial class UIController_MP
{
    const float FinishPause = 0.3f;

    public MPComponent_Surv? comp_surv;
    public MPComponent_Result_Place? comp_result_place;
    public MPComponent_Result? comp_result;
    public MPComponent_Result_Lvl? comp_result_lvl;
    public MPComponent_Result_Char? comp_result_char;

    static GameController? Game => GameController.Exists ? GameController.Instance : null;

    static UIController? Screens => UIController.Exists ? UIController.Instance : null;

    bool IsPrivate => lastSelectedMPType is MPType.Join or MPType.Host;

    /// <summary>A survival match has begun on this device.</summary>
    public void Surv_Start()
    {
        if (Game is not { } game)
        {
            Log.Error("UIController_MP.Surv_Start GameController is null");
            return;
        }
        if (game.m_mode != GameMode.Survival || Screens is not { } screens)
            return;

        var match = game.gc_multiplayer;
        var humans = match.l_players.Count(player => !player.b_AI).ToString(CultureInfo.InvariantCulture);
        switch (lastSelectedMPType)
        {
            case MPType.Host:
                AnalyticsController.LogEvent("mp_host_game");
                AnalyticsController.LogEvent("mp_host_game" + humans);
                break;
            case MPType.Join:
                AnalyticsController.LogEvent("mp_join_game");
                break;
            default:
                if (match.selfPlayer?.s_cID is { } character)
                    ClientServerController.Instance?.StartBattle(RTMXConnection.Instance.s_cachedRoomID ?? "", character, null, null);
                AnalyticsController.LogEvent("mp_started_game");
                AnalyticsController.LogEvent("mp_started_game_" + humans);
                break;
        }

        screens.RemoveAllViews(UIView.MP_Lobby);
        screens.RemoveAllViews(UIView.MP_Result);
        comp_surv?.Reset();
        comp_surv?.SyncViewsFromMeta();
        screens.Push(UIView.Game_mp);
    }

    /// <summary>Asks before leaving a running match. Back on the question leaves; Enter stays.</summary>
    public void Surv_Forfeit() => Screens?.NewPopup(
        Localization.Get("ask_quit_game"), Localization.Get("no"), Localization.Get("yes"), null, Forfeit);

    /// <summary>The own player is out: after a breath, the result is reckoned and the placement shown.</summary>
    public void Surv_Finish()
    {
        StopAllSteps();
        StartSteps(Finish());
    }

    /// <summary>Every player is out. A private match then moves on from the placement by itself.</summary>
    public void Surv_Finish_All()
    {
        if (!IsPrivate || Game is not { } game)
            return;
        lastResultData = game.gc_multiplayer.resultData;
        comp_result_place?.AutoClose(true);
    }

    public void ResultPlace_Next()
    {
        if (Game is not { } game || Screens is not { } screens || lastResultData is not { } result)
            return;
        game.gc_multiplayer.UpdateResultDataPlaces(result);
        comp_result?.Init(lastSelectedMPType, result);
        screens.RemoveAllViews(UIView.MP_Result_Place);
        screens.Push(UIView.MP_Result);
    }

    public void Result_ToLvl()
    {
        if (lastResultData is not { } result)
            return;
        comp_result_lvl?.Init(result);
        Screens?.Push(UIView.MP_Result_Lvl, hidePrevious: true);
    }

    /// <summary>The own vote for a rematch. The room restarts once every human has voted yes.</summary>
    public void Result_VoteRematch() => Game?.gc_multiplayer.SendVoteRestart();

    public void Result_Home()
    {
        Disconnect();
        Screens?.RemoveAllViews();
        Screens?.ViewToStart(false);
    }

    public void ResultLvl_ToChar()
    {
        if (lastResultData is not { } result)
            return;
        comp_result_char?.Init(result);
        Screens?.Push(UIView.MP_Result_Char, hidePrevious: true);
    }

    /// <summary>Doubles the match's reward for watching an advertisement.</summary>
    public void ResultChar_WatchAds()
    {
        var ads = AdsController.Instance;
        if (ads == null || !ads.CanShowIncentivizedAd())
        {
            Log.Warning("Ads not available");
            return;
        }
        if (Screens is { } screens)
            screens.isMpRewardBreak = true;
        ads.ShowIncentivizedAd(() =>
        {
            AnalyticsController.LogEvent("Level_show_video_double");
            Screens?.Push(UIView.Connecting);
            ClientServerController.Instance?.DoubleReward(DoubledReward, null);
        });
    }

    public void ResultChar_Replay()
    {
        Disconnect();
        Screens?.RemoveAllViews();
        Screens?.ViewToStart(true);
        BackToCharacter(lastSelectedMPType == MPType.Public);
    }

    public void ResultChar_Home()
    {
        Disconnect();
        Screens?.RemoveAllViews();
        Screens?.ViewToStart(true);
        VantlogController.Instance?.ReportOnlineTime(true);
    }

    void DoubledReward()
    {
        if (lastResultData is not { } result)
            return;
        if (ClientServerController.Instance is not { b_dryRun: false })
        {
            PlayerData.Instance.FinishSurvAd(s_lastSelectedChar, result);
            PlayerData.SaveAndWrite();
        }
        Screens?.RemoveAllViews(UIView.Connecting);
        comp_result_char?.WatchedAds(result);
    }

    void Forfeit()
    {
        if (Screens is not { } screens)
            return;
        screens.RemoveViewOnTop();
        if (IsPrivate)
        {
            Disconnect();
            screens.RemoveAllViews();
            screens.ViewToStart(true);
            return;
        }
        EnergyController.Instance?.UseEnergy(s_lastSelectedChar);
        Game?.Quit(true);
        ClientServerController.Instance?.GiveUpBattle();
        Disconnect();
        screens.RemoveAllViews();
        screens.ViewToStart(true);
        BackToCharacter(isPublic: true);
    }

    /// <summary>The battle menus again, on the character screen, with the same kind of match.</summary>
    void BackToCharacter(bool isPublic)
    {
        if (Screens is not { } screens || comp_main == null || comp_char == null)
            return;
        comp_main.b_public = isPublic;
        // Each view hides the one below, so that nothing of the title or the battle menu stays over the characters.
        screens.Push(UIView.MP_Main, hidePrevious: true);
        comp_char.Init(s_lastSelectedChar);
        screens.Push(UIView.MP_Char, hidePrevious: true);
    }

    IEnumerable<Wait> Finish()
    {
        yield return Wait.Seconds(FinishPause);

        // A forfeit or a lost room in the pause has reset the match: there is no result to reckon.
        if (Game is not { } game || game.gc_multiplayer.selfPlayer is not { } self || !self.b_finished || Screens is not { } screens)
            yield break;

        var match = game.gc_multiplayer;
        match.CalculateResult();
        var result = lastResultData = match.resultData;
        var isPublic = !IsPrivate;
        if (isPublic)
        {
            if (result.i_selfPlace > 1)
                EnergyController.Instance?.UseEnergy(s_lastSelectedChar);
            ClientServerController.Instance?.CompleteBattle(
                result.i_selfPlace, null, (code, message) => Popup_Error_Action(code, message ?? "", Game_ReturnMPMain));
            AnalyticsController.LogEvent("mp_finished_game");
            AnalyticsController.LogEvent(string.Format(CultureInfo.InvariantCulture, "mp_used_char_{0}", result.s_cID));
            if (result.i_curLvl > result.i_orgLvl)
                AnalyticsController.LogEvent(string.Format(CultureInfo.InvariantCulture, "mp_player_level_{0}", result.i_curLvl));
        }

        comp_result_place?.Init(result.i_selfPlace, isPublic);
        if (isPublic)
            comp_result_place?.AutoClose(false);
        screens.RemoveAllViews();
        screens.Push(UIView.MP_Result_Place);

        // Everyone may have finished during the pause, before there was a placement to move on from.
        if (!isPublic && match.l_players.All(player => player.b_finished))
            Surv_Finish_All();
    }

    static void Disconnect() => Rooms.Disconnect();
}
