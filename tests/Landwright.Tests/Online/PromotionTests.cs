/*
 * Tests the bar and page that advertise other applications: how entries are dealt to slots, which
 * are valid, how the panel opens and closes, and where a click leads. Offer puts entries into the
 * configuration and initialises the panel, which a test then drives through Enter, simulated
 * clicks or a direct call. Outcomes are read from the panel's nodes, the pages opened on the
 * detached host and the last application launched.
 */
namespace Landwright.Tests.Online;

public class PromotionTests : ServicesTest
{
    static CrossPromotionViewController Panel => CrossPromotionViewController.Instance;

    /// <summary>
    /// The cast holds only while App.Host is a DetachedHost, so a test that swaps the host cannot
    /// use this.
    /// </summary>
    static List<Uri> Opened => ((DetachedHost)App.Host).OpenedPages;

    // F is featured, H has a badge, p is plain, o is this game, and a dot is an empty slot.
    [Theory]
    [InlineData("FFHp", 2, 2, "FF|Hp")]
    [InlineData("Fppp", 2, 2, "pp|p")]
    [InlineData("HHHHHp", 0, 6, "|HHHp..")]
    [InlineData("HH", 3, 2, "H..|H")]
    [InlineData("o", 1, 2, "|")]
    public void The_bar_prefers_featured_then_badged_applications(string kinds, int featureSlots, int normalSlots, string dealt)
    {
        // Each letter becomes one entry and is also its urlScheme, by which Kinds reads the dealt
        // slots back.
        var entries = kinds.Select(kind => new CPUnitData
        {
            urlScheme = $"{kind}",
            isFeatured = kind == 'F',
            badgeType = kind == 'H' ? "Hot" : "None",
            bundleID_GP = kind == 'o' ? PlatformSettings.currentPlatform.bundleID : "other",
        });
        var draw = new PromotionBarDraw([.. entries], featureSlots, normalSlots);

        // In "Fppp" the lone featured entry lands in neither list, and plain ones take the feature
        // slots. In "HHHHHp" three badged entries are dealt, then the plain one, and two of the
        // six slots stay empty. This game's own entry leaves both lists without even empty slots.
        Assert.Equal(dealt, $"{Kinds(draw.Features)}|{Kinds(draw.Normals)}");

        static string Kinds(List<CPUnitData?> slots) => string.Concat(slots.Select(entry => entry?.urlScheme ?? "."));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("banner_portrait_medium video_low video_standard", true)]
    [InlineData("appID", false)]
    [InlineData("urlScheme", false)]
    [InlineData("banner_landscape_rounded", false)]
    [InlineData("banner_portrait_small", false)]
    public void An_application_needs_its_ids_link_icon_name_and_four_banners(string leftEmpty, bool valid)
    {
        var app = new PlatformInfo.App { platform = PlatformType.GooglePlay, priority = 0 };
        // Reflection fills each public string field except those named in the case, so a string
        // field added later is filled without a change here.
        foreach (var field in typeof(PlatformInfo.App).GetFields().Where(field => field.FieldType == typeof(string)))
            field.SetValue(app, leftEmpty.Split(' ').Contains(field.Name) ? "" : "x");

        Assert.Equal(valid, PlatformInfo.App.CheckAppValid(app));
    }

    [Fact]
    public void With_no_entries_the_bar_stays_away()
    {
        Panel.Init();
        Panel.Enter(CrossPromotionViewState.HideToShowCP);
        RunSeconds(1.2);
        Assert.False(Panel.go_cpRoot.ActiveSelf);
    }

    [Fact]
    public void The_bar_opens_into_a_page_whose_icons_turn_and_it_all_slides_away()
    {
        // One entry for the bar and eleven for the page, app0 to app10.
        Offer([Entry("Icon_Bar"), .. Enumerable.Range(0, 11).Select(index => Entry("Icon_Panel", $"app{index}"))]);
        Panel.Enter(CrossPromotionViewState.HideToShowCP);
        RunSeconds(1.2);
        Assert.Equal(CrossPromotionViewState.SmallCP, Panel.currentState);
        Assert.Null(HitArea.At(Vector2.Zero));

        Click(Panel.go_openCPIcon);
        Click(Panel.list_crossPromotionCategoryBtn[1]);
        Click(Panel.btn_nextPage);
        Click(Panel.btn_nextPage);
        var shown = Panel.list_fullPage_crossPromotionBtn.Where(cell => cell.uit_icon.Node.ActiveInTree);
        // Cells without an entry are inactive and filtered out above, which leaves the last two of
        // the eleven.
        Assert.Equal(["app9", "app10"], shown.Select(cell => cell.currentCPUnitData!.bundleID_GP));

        Panel.Enter(CrossPromotionViewState.HideCP);
        RunSeconds(0.4);
        Assert.False(Panel.go_cpRoot.ActiveSelf);
    }

    [Theory]
    [InlineData("", "https://shop.example/a", false, "https://shop.example/a", null)]
    [InlineData("", "file:///bin/sh", false, null, null)]
    [InlineData("", "https://shop.example/a", true, null, "app")]
    [InlineData("https://go.example/", "s", true,
        "https://go.example/?link=s?cpc%3DFeature%26cps%3DDisable%26cpb%3DNew%26fa%3D{0}%26i%3DTrue&apn=app&ibi=app", null)]
    public void A_click_leads_to_the_link_the_store_or_the_application(
        string link, string store, bool installed, string? opened, string? launched)
    {
        if (installed)
            StandIns.Apps.Installed.Add("app");
        // A dynamic link goes first, even when the application is installed. Without one, an
        // installed application is launched; otherwise the store page opens, provided that it is a
        // web address.
        Panel.clickedGenericBtn(Entry("Icon_Bar") with { dynamicLink = link, storeURL = store });

        // An attribute takes only constants, so {0} holds the place of the bundle ID until the
        // test runs. The expected link escapes "=" and "&" as %3D and %26, which keeps the inner
        // parameters within link.
        Assert.Equal(opened?.Replace("{0}", PlatformSettings.currentPlatform.bundleID), Opened.SingleOrDefault()?.OriginalString);
        Assert.Equal(launched, StandIns.Apps.LastLaunched);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bubble_shows_its_download_and_keeps_spinning_if_that_is_no_picture(bool isPicture)
    {
        // Both bodies arrive with status 200, so in the second case it is the decoding that fails,
        // not the download.
        Outside.Http = new CannedWeb(isPicture ? File.ReadAllBytes(Assets.PathOf("icon.png")) : [1, 2, 3]);
        Offer(Entry("Icon_Bar") with { isFeatured = true, imagePath_HD = "https://pictures.example/a.png" });
        Panel.showBubble();
        RunFrames(2);

        Assert.Equal((isPicture, !isPicture), (Panel.btn_bubble.uit_icon.Node.ActiveInTree, Panel.btn_bubble.rotate!.ActiveInTree));
    }

    static CPUnitData Entry(string placement, string id = "app") =>
        new() { cpType = placement, bundleID_GP = id, badgeType = "New", imagePath_HD = "advert_farm" };

    static void Offer(params CPUnitData[] entries)
    {
        // The configuration goes in before Init, so that the panel finds the entries as it sets
        // itself up.
        AppConfigController.GetInstance().updateAppConfig(ADType.None, null, new CPData { cpUnitData = [.. entries] }, null, null);
        Panel.Init();
    }

    static void Click(Node node)
    {
        // The click goes in at the node's position and not to its handler, so the node must be
        // reachable there. The wait lets any movement finish before the next step.
        InputQueue.Click(node.Position.XY());
        RunSeconds(0.6);
    }

    sealed class CannedWeb(byte[] body) : IHttp
    {
        /// <summary>
        /// The answer comes within the call, whatever the address, so no test waits on a network.
        /// </summary>
        public void Get(string url, Action<HttpReply?> done) => done(new HttpReply(200, "OK", body));

        public void Post(string url, string contentType, string text, Action<HttpReply?> done) => done(null);
    }
}
