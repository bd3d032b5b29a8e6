/*
 * Fills the bar, the feature page, the icon grid and the bubble from the configuration that Init
 * loads. The first three share one queue: each update stops the running loader, empties the queue,
 * deals entries to buttons and starts a new loader, so a new update cuts off the one before. The
 * bubble goes round the queue and loads its single button directly.
 */
namespace Landwright.Online;

public sealed partial class CrossPromotionViewController
{
    public required List<CrossPromotionGenericBtn> list_bot_crossPromotionFeatureBtn;
    public required List<CrossPromotionGenericBtn> list_bot_crossPromotionBtn;
    public required List<CrossPromotionGenericBtn> list_fullPage_Banner;
    public required List<CrossPromotionGenericBtn> list_fullPage_crossPromotionBtn;
    public required CrossPromotionGenericBtn btn_bubble;
    public required UITweenerAnimation twn_bubble;
    public required Table uiTable_fullPageBanner;

    readonly List<(CrossPromotionGenericBtn Button, CPUnitData? Entry)> _queuingLoadingBtnList = [];
    CPData _currentCPData = new();
    Steps? loading;

    /// <summary>Whether there is anything to promote.</summary>
    public bool HasEntries => _currentCPData.cpUnitData.Count > 0;

    /// <summary>
    /// Case does not matter: "GAMES" gives Games. Null and unknown names give None.
    /// </summary>
    public static CrossPromotionCategoryType getCPCategoryType(string? s) => s?.ToLowerInvariant() switch
    {
        "feature" => CrossPromotionCategoryType.Feature,
        "games" => CrossPromotionCategoryType.Games,
        _ => CrossPromotionCategoryType.None,
    };

    public static CPType getCPTypeByCategoryType(CrossPromotionCategoryType category) => category switch
    {
        CrossPromotionCategoryType.Feature => CPType.Banner_Panel_Horizontal,
        CrossPromotionCategoryType.Games => CPType.Icon_Panel,
        _ => CPType.Banner_Panel_FullScreen,
    };

    public void Init()
    {
        // The pattern also rejects data whose entry list is null. On failure the empty CPData
        // stays in place, so readers find no entries instead of a null.
        if (AppConfigController.GetInstance().getCPData() is { cpUnitData: not null } data)
            _currentCPData = data;
        else
            Log.Error("can not get current cp data");
    }

    /// <summary>
    /// Profiles with equal order keep their configured sequence, and a null profile sorts first.
    /// </summary>
    public List<CPCategoryProfile> sortCategory() => [.. _currentCPData.cpCategoryProfiles.OrderBy(profile => profile?.order)];

    /// <summary>Floats one featured application that is not installed yet.</summary>
    public void showBubble()
    {
        var candidates = Placed(CPType.Icon_Bar).FindAll(entry => entry.isFeatured && !entry.IsOwnApp && !entry.IsInstalled);
        if (candidates.Count == 0)
            return;
        // The copy leaves the configured entry in the bar's placement. Its own type keeps the
        // bubble from accepting the bar's picture of the same application.
        var chosen = candidates[Chance.Range(0, candidates.Count)] with { cpType = nameof(CPType.Bubble) };
        // Must come first, since updateCPUnitData ignores a button that is not active.
        btn_bubble.enableBtn(true);
        btn_bubble.updateCPUnitData(chosen);
        twn_bubble.Play("Float");
        Report($"{chosen.cpType} - Show", chosen.getBundleID());
    }

    /// <summary>
    /// FindAll returns a new list, so a caller may shuffle the result without reordering the
    /// configuration. Null entries are passed over.
    /// </summary>
    List<CPUnitData> Placed(CPType placement) => _currentCPData.cpUnitData.FindAll(entry => entry?.cpType == placement.ToString());

    void updateBotPromotionBtn()
    {
        var draw = new PromotionBarDraw(
            Placed(CPType.Icon_Bar), list_bot_crossPromotionFeatureBtn.Count, list_bot_crossPromotionBtn.Count);
        resetQueue();
        Deal(list_bot_crossPromotionFeatureBtn, draw.Features);
        Deal(list_bot_crossPromotionBtn, draw.Normals);
        loading = StartSteps(loadQueuingData());
    }

    void featurePageUpdate()
    {
        var banners = Placed(CPType.Banner_Panel_Horizontal);
        // Shuffled only when there are too many: five banners for three buttons give a random
        // three, while three keep their configured order.
        if (banners.Count > list_fullPage_Banner.Count)
            GenericUtils.Shuffle(banners);
        go_quitAppBtnSet.SetActive(needQuitAppBtnSet);
        // The vertical spacing is 10 with the quit buttons and 16 without them.
        uiTable_fullPageBanner.Spacing = new(0, 2 * (needQuitAppBtnSet ? 5 : 8));
        resetQueue();
        Deal(list_fullPage_Banner, banners);
        // Waits for Deal, which settles which banners are switched on.
        uiTable_fullPageBanner.Reposition();
        loading = StartSteps(loadQueuingData());
    }

    void iconPageUpdate()
    {
        // Twenty entries on eight buttons make pages of 8, 8 and 4. The button list must not be
        // empty, because Chunk throws on a size of zero.
        var pages = Placed(getCPTypeByCategoryType(currentCategory)).Chunk(list_fullPage_crossPromotionBtn.Count).ToArray();
        currentCategoryOwnedPage = pages.Length;
        resetQueue();
        // A page beyond the end counts as empty, which switches the whole grid off.
        Deal(list_fullPage_crossPromotionBtn, pages.ElementAtOrDefault(currentPage) ?? []);
        loading = StartSteps(loadQueuingData());
    }

    /// <summary>Queues a button for each entry, and switches the rest off.</summary>
    void Deal(List<CrossPromotionGenericBtn> buttons, IReadOnlyList<CPUnitData?> entries)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.enableBtn(index < entries.Count);
            if (index >= entries.Count)
                continue;
            _queuingLoadingBtnList.Add((button, entries[index]));
            // Clears the old picture at once, so the button shows its spinner while it waits its
            // turn in the queue.
            button.readyLoadingIcon();
        }
    }

    void resetQueue()
    {
        // The loader must stop before the list is cleared, or its foreach would throw on the
        // changed list when it resumes.
        loading?.Stop();
        _queuingLoadingBtnList.Clear();
    }

    // One button a frame, which spreads a page's downloads.
    IEnumerable<Wait> loadQueuingData()
    {
        foreach (var (button, entry) in _queuingLoadingBtnList)
        {
            yield return Wait.Frame;
            button.updateCPUnitData(entry);
        }
    }
}
