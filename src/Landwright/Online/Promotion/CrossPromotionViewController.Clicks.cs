/*
 * Turns clicks on tabs, arrows and entries into a change of category, page or panel state, or into
 * a link or launch. TurnTo and ShowCategory set the shared fields, and updateFullPagePromotion
 * redraws the page from them. Pages count from zero, and iconPageUpdate works out their number
 * anew whenever it draws the grid.
 */
namespace Landwright.Online;

public sealed partial class CrossPromotionViewController
{
    public required CrossPromotionViewBtn btn_previousPage;
    public required CrossPromotionViewBtn btn_nextPage;
    public required List<CrossPromotionCategoryBtn> list_crossPromotionCategoryBtn;

    public CrossPromotionCategoryType currentCategory;
    public int currentPage;

    /// <summary>How many pages the icon grid has.</summary>
    public int currentCategoryOwnedPage;

    public void clickedViewBtn(CrossPromotionViewBtnType cpvb)
    {
        switch (cpvb)
        {
            case CrossPromotionViewBtnType.ToggleCP:
                toggleCPPage();
                break;
            case CrossPromotionViewBtnType.PreviousPage:
                TurnTo(currentPage - 1);
                break;
            case CrossPromotionViewBtnType.NextPage:
                TurnTo(currentPage + 1);
                break;
            case CrossPromotionViewBtnType.QuitApp:
                App.Quit();
                break;
            case CrossPromotionViewBtnType.StayApp:
                backPreviousState();
                break;
        }
    }

    /// <summary>
    /// The full page closes to nothing as a quit dialog and to the bar otherwise. In the disabled,
    /// hidden and entering states the call does nothing.
    /// </summary>
    public void toggleCPPage()
    {
        if (isInCPFullScreen())
            Enter(needQuitAppBtnSet ? CrossPromotionViewState.HideCP : CrossPromotionViewState.SmallCP);
        else if (currentState == CrossPromotionViewState.SmallCP)
            Enter(CrossPromotionViewState.FullScreenCP);
    }

    /// <summary>
    /// The state being left becomes the new previous one. From FullScreenCP after HideCP this hides
    /// the panel, and calling it again would bring the full page back.
    /// </summary>
    public void backPreviousState() => Enter(previousState);

    public void clickedCategory(CrossPromotionCategoryType type)
    {
        if (type == currentCategory)
            return;
        // Has to happen before ShowCategory, which draws whatever page currentPage names.
        if (type == CrossPromotionCategoryType.Games)
            currentPage = 0;
        ShowCategory(type);
        Report("Category Clicked", type.ToString());
    }

    /// <summary>Leads to an application: by its tracked link, else by its store page, or straight to it when it is installed.</summary>
    public void clickedGenericBtn(CPUnitData cud)
    {
        var installed = cud.IsInstalled;
        var link = CPController.GetInstance().getDynamicLink(cud, currentCategory.ToString(), currentState.ToString(), installed);
        // A tracked link wins even for an installed application; only an entry without one is
        // started directly.
        var startsApp = link == null && installed;
        // The running game does not start itself, and such a click is not reported either.
        if (startsApp && cud.urlScheme == PlatformSettings.currentPlatform.urlScheme)
            return;
        Report(cud.cpType + (installed ? " - Switch App" : " - To App Store"), cud.getBundleID());
        if (startsApp)
            CPController.GetInstance().openInstalledApp(cud.urlScheme, cud.getBundleID());
        else
            App.OpenLink(link ?? cud.storeURL);
    }

    static void Report(string action, string? subject) => AnalyticsController.LogEvent("CP System", action, subject ?? "");

    void TurnTo(int page)
    {
        // With three pages, 0 to 2 pass. With none, every request is turned away.
        if (page < 0 || page >= currentCategoryOwnedPage)
            return;
        currentPage = page;
        updateFullPagePromotion();
    }

    void ShowCategory(CrossPromotionCategoryType category)
    {
        // Set before the tabs are updated, because each tab compares itself with this field.
        currentCategory = category;
        list_crossPromotionCategoryBtn.ForEach(tab => tab.updateIcon());
        updateFullPagePromotion();
    }

    void updateFullPagePromotion()
    {
        go_fullPageBanner.SetActive(currentCategory == CrossPromotionCategoryType.Feature);
        go_fullPageIcon.SetActive(currentCategory == CrossPromotionCategoryType.Games);
        if (go_fullPageBanner.ActiveSelf)
            featurePageUpdate();
        if (go_fullPageIcon.ActiveSelf)
            iconPageUpdate();
        // Comes after the grid update, which may change the page count. On page 0 of 3 only the
        // next button is enabled, on page 2 only the previous one.
        btn_previousPage.enableBtn(currentPage > 0);
        btn_nextPage.enableBtn(currentPage < currentCategoryOwnedPage - 1);
    }
}
