/*
 * Builds the whole stage screen: the introduction window, the success window, the heading shown
 * during play and the loading cover. The goal cards exist once, in a container that starts in the
 * heading's dock; the introduction and the success window have empty docks of their own to receive
 * it. Build makes each part, registers the named animations on the dialog and then hands
 * everything to one TarvStageGameComponent. Only the introduction is visible at first; success
 * window, heading and cover start hidden.
 */
namespace Landwright.Scenes;

/// <summary>A stage's introduction, its heading over the board and its success, between which the goals travel.</summary>
static class StageLayout
{
    public static TarvStageGameComponent Build(StageInfoDescController descriptions)
    {
        var goals = GoalPanelLayout.Build(descriptions);
        // The goals sit in a node of their own so that they can change docks as a whole, keeping
        // their cards and state.
        var container = new Node("Container", goals);

        var (introTitle, introDock) = (Kit.Title(), Dock());
        var (start, close) = (Kit.Button(Texts.Play, width: 344, height: 92, icon: Icons.Play), Kit.CloseButton());
        // Town is called once here and once for the loading cover, since a node can stand in only
        // one place and each needs its own sprites.
        var (town, houses) = Town();
        var intro = Kit.Window(introTitle, [Kit.Heading("stage_goals"), introDock, Kit.Caption("stage_tap_goal"), start], Tone.Neutral)
            .Crowned(town)
            .ClosedBy(close);

        // This caption carries the stage's name under the window's fixed "stage_cleared" title,
        // and is set along with the introduction's and the heading's titles through lbl_titles.
        var (clearedTitle, clearedDock) = (Kit.Caption(size: Size.Label), Dock());
        var (home, open) = (Kit.IconButton(Icons.Home), Kit.Button("stage_open_gift", width: 344));
        var watch = Kit.Button(Texts.Watch, Tone.Special, 220, 62, Icons.Video);
        open.s_sfx = watch.s_sfx = "open_gift_box";
        Node[] stars = [Kit.Icon(Icons.Star, 118).Turned(16), Kit.Icon(Icons.Star, 162), Kit.Icon(Icons.Star, 118).Turned(-16)];
        var cleared = Celebrated(Kit.Window(Kit.Title("stage_cleared"), [clearedTitle, clearedDock, BiggerGift(watch), Row(home, open)])
            .Crowned(Row(stars).Spaced(-22).Aligned(Pivots.Bottom))).Hidden();

        // Heading and cover are put on layers of their own rather than in the dimmed dialog, so
        // they can be shown while both windows are hidden.
        var (playTitle, playDock) = (Kit.Title(size: 26).At(0, 387), new Node("Dock", container).At(0, 308));
        var header = Kit.OnLayer(Layer.Page, playTitle, playDock).Hidden();
        var (loadingTown, loadingHouses) = Town();
        var waiting = Column(loadingTown, Kit.Title("loading_theme", 36), Kit.Spinner());
        var cover = Kit.OnLayer(Layer.Overlay, Kit.Sky(), waiting).Hidden();

        // The stars are stamped in array order, 0.18 apart. The cover fades in almost at once
        // (0.1) but waits 0.2 before it fades out.
        var dialog = Kit.Dimmed(intro, cleared)
            .Animated("gotoStage", Motion.PopIn(playTitle).After(0.2f))
            .Animated("succeed", Motion.Stagger(stars, 0.18f, star => Motion.Stamp(star).After(0.3f)))
            .Animated("showLoading", Motion.FadeIn(cover).Lasting(0.1f))
            .Animated("hideLoading", Motion.FadeOut(cover).After(0.2f));
        // Comes after the animations are registered, as the component receives dialog.Animations
        // as its selfTweener.
        var screen = dialog.ShownBy(new TarvStageGameComponent
        {
            stagePanelUI = goals,
            stageInfoDescController = descriptions,
            container = container,
            lbl_titles = [introTitle, playTitle, clearedTitle],
            activeInfo = intro,
            spr_introTown = houses,
            spr_loadingTown = loadingHouses,
            introTownSprite = IntroHouse,
            introDock = introDock,
            btn_startStage = start,
            btn_closeStage = close,
            header = header,
            container_EndAnchor = playDock,
            LoadingBg = cover,
            selfTweener = dialog.Animations,
            succeedPanel = cleared,
            succeedDock = clearedDock,
            btn_NormalReward = open,
            btn_SpecialReward = watch,
            spr_specialReward = watch.Face,
            btn_Back = home,
        });
        // Heading and cover are not part of the dialog's content, so they must be attached here to
        // belong to the screen and go away with it.
        screen.Node.AddChild(header);
        screen.Node.AddChild(cover);
        screen.Node.Add(new TarvLevelAimsController());
        return screen;
    }

    /// <summary>
    /// Map house numbers by place in the town, one for each of the three pictures in Town. Country
    /// "US" at place 2 gives "map_US_6"; a place outside 0 to 2 throws.
    /// </summary>
    static readonly int[] IntroHouses = [2, 3, 6];

    /// <summary>
    /// Returns the group to place and, separately, its sprites, which have no image until one is
    /// set. The sprites' order is the place that IntroHouse expects: left, right, then the larger
    /// one in the middle.
    /// </summary>
    static (Node Town, Sprite[] Houses) Town()
    {
        Sprite[] houses = [Kit.Picture().At(-81, -6), Kit.Picture().At(81, -6), Kit.Picture().At(0, -18).Scaled(1.16f)];
        return (Group(houses.Select(house => house.Node)).Sized(300, 170).Node, houses);
    }

    // Three of the stage map's houses of the stage's own country stand on its introduction, and on the cover while
    // that country loads.
    static string IntroHouse(string country, int place) => $"map_{country}_{IntroHouses[place]}";

    /// <summary>
    /// An empty slot for the goals; its height of 180 leaves room for goal cards of 164.
    /// </summary>
    static UIWidget Dock() => Group().Sized(Size.Full, 180).Named("Dock");

    /// <summary>
    /// Takes the watch button from the caller, which also needs it for the component, and sets it
    /// below the prizes.
    /// </summary>
    static Box BiggerGift(Button watch)
    {
        var prizes = Row(Kit.Icon(Icons.Gem, 50), Kit.Icon(Icons.Ticket, 50), Kit.Icon(Icons.Heart, 50)).Spaced(10);
        var offer = Column(Kit.Text("stage_bigger_gift", Size.Body).Tinted(Palette.Plum).Within(230), prizes, watch).Spaced(4);
        var gift = Kit.Showcase(Idle.Sway(Kit.Icon(Icons.Gift, 150)), 150);
        return Kit.Card(Surface.VioletCard, Row(gift, offer).Spaced(24)).Sized(Size.Full);
    }

    /// <summary>
    /// Surrounds a window with light behind it and confetti in front. The order of the steps
    /// matters, as the next comment shows.
    /// </summary>
    static Box Celebrated(Window window)
    {
        var light = Group(Kit.Rays(820, Color.Hex(0xE6C8FF, 0.55f)), Kit.Glow(440, Color.Hex(0xFFC98A, 0.7f)));
        var box = Stack(window).Pinned(light, Pivots.Top, y: -110);
        // Pinning appends the light as the last child, so it is moved to the front of the list to
        // be drawn behind the window. The confetti must be pinned after this, or it would be the
        // one moved.
        box.Node.Children[^1].SiblingIndex = 0;
        return box.Pinned(Kit.Confetti(), Pivots.Top, y: -160);
    }
}
