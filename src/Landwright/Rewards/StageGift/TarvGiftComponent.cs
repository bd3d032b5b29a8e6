/*
 * Grants and presents the gift for a cleared stage. Init does the lasting work at once: it draws
 * the prizes, adds them to the player's holdings, settles which ticket hints are due and saves.
 * Only the show is delayed: each prize waits, flies to its counter in the top bar and then updates
 * it. When a hint is due, the way onward stays hidden until the ticket has landed and playFinished
 * brings the buttons back.
 */
namespace Landwright.Rewards;

/// <summary>The gift for a cleared stage. Its prizes are granted before they are shown, so leaving early loses nothing.</summary>
public sealed class TarvGiftComponent() : ViewComponent(UIView.Tarv_Gift)
{
    const float HintDelay = 0.4f;

    public required GenericMenuViewBtn btn_gift_back;
    public required GenericMenuViewBtn btn_nextstage;
    public required Node go_morestage;
    public required Node go_Gift;
    public required Node go_Gift_Reward;
    public required GiftPrize diamond;
    public required GiftPrize ticket;
    public required GiftPrize heart;

    StageGiftTable? _Stage;
    int _curStage;
    int _maxStage;
    int _times;
    bool isFirstShow;
    bool isBuyTicketShow;

    static PlayerData Player => PlayerData.Instance;

    static PlayerDataController Players => PlayerDataController.Instance;

    static TopBarBaseController TopBar => UIController_Global.Instance.comp_sharedTopBar;

    static VantlogController Reporter => VantlogController.Instance;

    bool IsHintDue => isFirstShow || isBuyTicketShow;

    public void Init(int curStage, int maxStage, bool isReward, int times, bool isNormalGift)
    {
        (_curStage, _maxStage, _times) = (curStage, maxStage, times);
        go_Gift.SetActive(!isReward);
        go_Gift_Reward.SetActive(isReward);
        // The view can be initialised again, so rows from an earlier gift are hidden first; Grant
        // shows the ones won now.
        foreach (var row in (GiftPrize[])[diamond, ticket, heart])
            row.Root.SetActive(false);

        // A table that came out null is read again at the next Init. Until then the draw yields no
        // prizes, and the rows stay hidden.
        StageGiftDraw.calculateReward(_Stage ??= ReadTable(), isReward, curStage, times).ForEach(Grant);
        // Follows the grants for two reasons: the ticket row being active tells that a ticket was
        // won, and the balance is to include it.
        calculateTicketShow(wonTicket: ticket.Root.ActiveSelf);
        // Hiding the buttons cannot strand the player: a hint is due only if a ticket was won, and
        // that ticket's arrival leads to playFinished.
        showRewardPanel(!IsHintDue);

        FlurryController.LogTimedEvent("stage_success", ("success", isReward ? "ads" : "normal"));
        Player.stageTimes++;
        AchievementController.Instance.Add("s_4", 1, true);
        // Saved last, so that the prizes, the hint flags and the stage count are all set by then.
        PlayerData.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_gift_back.SetCallback(() => GameController.Instance.NextStage(backtoMap: true));
        btn_nextstage.SetCallback(() =>
        {
            GameController.Instance.NextStage(backtoMap: false);
            AdsController.Instance.AddStageNormalGift(GameController.Instance.GetLastLevelId());
        });
    }

    protected override void OnBeginShowStartTweens()
    {
        base.OnBeginShowStartTweens();
        anim?.Play("openGift");
    }

    protected override void WhileShown()
    {
        if (TakeEnter())
            (_curStage == _maxStage ? btn_gift_back : btn_nextstage).PressByKey();
    }

    static StageGiftTable? ReadTable()
    {
        if (!Utils.TryReadJson(HollinData.getConfig("rewards"), "rewards", out StageGiftTable? table))
            Log.Error("can not find Reward/stage");
        return table;
    }

    /// <summary>
    /// Adds the prize at once and leaves only the counter's update to the flight. A name other than
    /// these three grants nothing. The delays set the order of flights whatever order was drawn:
    /// heart at 1.95 seconds, ticket at 2.2, diamond at 2.45.
    /// </summary>
    void Grant(StageGiftTable.Data prize)
    {
        switch (prize.name)
        {
            case "diamond":
                Player.i_coins += prize.number;
                Present(diamond, "1", 2.45f, () => TopBar.trans_diamond.Position, () => TopBar.UpdateDiamonds(true));
                break;
            case "ticket":
                Players.AddTicket(prize.number);
                Present(ticket, "2", 2.2f, () => TopBar.trans_ticket.Position, OnTicketArrived);
                break;
            case "heart":
                Players.GainHeart(prize.number);
                // Aims at the newest heart: with 3 hearts after the gain, the index is 2. The
                // position is a function, so it is worked out when the flight starts, not when the
                // prize is granted.
                Present(heart, "3", 1.95f, () => TopBar.GetHeartTrailPosition(Players.GetCurtHeartsCount() - 1),
                    () => TopBar.UpdateHeart(true));
                break;
        }

        void Present(GiftPrize row, string code, float delay, Func<Vector3> counter, Action arrived)
        {
            row.Root.SetActive(true);
            row.Amount.Text = $"+ {Grouping.Grouped(prize.number)}";
            Reporter.ReportStageReward(_curStage, _times, code, prize.number);
            StartSteps(Fly(row, delay, counter, arrived));
        }
    }

    IEnumerable<Wait> Fly(GiftPrize row, float delay, Func<Vector3> counter, Action arrived)
    {
        yield return Wait.Seconds(delay);
        // If the view was closed during the wait, no effect is played, but the counter is still
        // brought up to date.
        if (isShowing)
            Flow.vfxPool.Get(row.Trail).Play(row.Icon.Position, counter(), arrived);
        else
            arrived();
    }

    void OnTicketArrived()
    {
        TopBar.UpdateTicket(true);
        Tween.Later(HintDelay, playFinished);
    }

    /// <summary>Each hint is due once: at the first ticket, and when there are enough for a theme.</summary>
    void calculateTicketShow(bool wonTicket)
    {
        var hasEnough = Players.getTicket() >= Players.GetConfigThemePriceTicket();
        isFirstShow = wonTicket && !Player.b_showTicket;
        // A first ticket can bring both hints at once, if the balance already reaches the theme
        // price.
        isBuyTicketShow = wonTicket && hasEnough && (isFirstShow || !Player.b_buyTicket);
        if (isFirstShow)
            Player.b_showTicket = true;
        else if (hasEnough)
            Player.b_buyTicket = true;
    }

    /// <summary>
    /// Runs after each ticket's arrival. Without a hint the buttons are already on show, so there
    /// is nothing to do.
    /// </summary>
    void playFinished()
    {
        if (!IsHintDue)
            return;
        // Comes before the check on themes, so the buttons return even when every theme is
        // unlocked and no popup follows.
        showRewardPanel(true);
        if (!UIController.Exists || GameSettings.themes.All(Player.IsThemeUnlocked))
            return;
        if (isFirstShow)
            Reporter.ReportStageTicketShow("1");
        if (isBuyTicketShow)
            Reporter.ReportStageTicketShow("2");
        Flow.NewTicketPopup(isFirstShow, isBuyTicketShow, Players.GetConfigThemePriceTicket());
    }

    /// <summary>
    /// The last stage offers only the way back, with its notice; earlier stages offer only the next
    /// stage. Passing false hides all three.
    /// </summary>
    void showRewardPanel(bool show)
    {
        var isLast = _curStage == _maxStage;
        btn_gift_back.Node.SetActive(show && isLast);
        go_morestage.SetActive(show && isLast);
        btn_nextstage.Node.SetActive(show && !isLast);
    }
}
