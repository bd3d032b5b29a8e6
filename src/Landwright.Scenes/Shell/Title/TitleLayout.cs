/*
 * Builds the title screen's buttons and passes them to a StartComponent. There are two sets in the
 * same place: the modes, shown at first, and the choices for a saved game, whose group starts
 * hidden. Each set has its own pair of motions to arrive and leave, which move the buttons and not
 * the groups, so the component gets the groups as well. The "gridAnim" motion clears the whole
 * screen, sending the logo up and the menus down while the world map button fades.
 */
namespace Landwright.Scenes;

/// <summary>The logo and the menus. The globe between them and the sky behind are scenery of their own.</summary>
static class TitleLayout
{
    const float GlobeSize = 300;
    /// <summary>
    /// Both sets put one wide button on this row and two smaller ones on the row below, so one can
    /// take the other's place.
    /// </summary>
    const float LargeRow = -256;
    const float SmallRow = -380;
    const float SmallHeight = 96;

    public static StartComponent Build()
    {
        var logo = Kit.Picture(Icons.Logo).Scaled(0.88f).At(0, 322);
        Idle.Bob(logo, height: 4, seconds: 3.6f);

        var caption = Kit.Text("world_map", Size.Label).Tinted(Color.White).Within(190);
        var locked = Kit.Icon(Icons.Lock, 30);
        var earthNew = Kit.Badge(Texts.New);
        var signpost = Kit.Pill(locked, caption).Pinned(earthNew, Pivots.Top, y: 16);
        var badges = WorldMapBadgesLayout.PinTo(signpost, size: 42);
        // Only the signpost is drawn; the rest is an empty square that takes presses over the
        // globe. If the globe is moved or resized, this has to follow.
        var earth = Kit.Pressable(Stack(signpost).Sized(GlobeSize, GlobeSize).Aligned(Pivots.Bottom)).At(0, -30);

        var stageNumber = Kit.Number(30).Tinted(Palette.Lemon).Within(52);
        var stageNew = Kit.Badge(Texts.New).Turned(-8);
        var stages = Stages(stageNumber).Pinned(stageNew, Pivots.TopRight, -34, -4);
        var classic = Kit.Button("title_classic", Tone.Prize, 276, SmallHeight, "title_cottage").At(-148, SmallRow);
        var battle = Kit.Button("title_battle", Tone.Stop, 276, SmallHeight, Icons.Swords).At(148, SmallRow);
        Kit.EvenWords([classic, battle]);
        // The order here is also the order in which the buttons arrive and leave.
        Node[] modes = [stages, classic, battle];

        var resume = Kit.Button(Texts.Continue, Tone.Go, 440, 106, Icons.Play).At(0, LargeRow);
        // The two buttons line up with the ends of the wide one above, which reaches from -220 to
        // 220: this one starts at -172 - 48 = -220, and the next ends at 57 + 163 = 220.
        var back = Kit.IconButton(Icons.Back, size: SmallHeight).At(-172, SmallRow);
        var restart = Kit.Button("new_game", Tone.Prize, 326, SmallHeight, Icons.Retry).At(57, SmallRow);
        Node[] savedGame = [resume, back, restart];

        var (theme, tutorial) = (Tool(Icons.Palette), Tool(Icons.Question));
        var (leaderboard, share) = (Tool(Icons.Leaderboard), Tool(Icons.Share));
        var tools = Row(theme, tutorial, leaderboard, share).Spaced(30).At(0, -496);
        var version = Kit.Caption(size: 16).Tinted(Palette.Ink.WithAlpha(0.5f)).Within(90).At(270, -548);

        var (titleGroup, savedGroup) = (Group(modes), Group(savedGame).Hidden());
        // Each motion has a node to itself. The logo bobs within the heading, the heading slides
        // in within the crown, and the crown slides out, so none of them overwrites another's
        // position.
        var (heading, menus) = (Group(logo).Named("Heading"), Group(titleGroup, savedGroup, tools, version));
        var (crown, foot) = (Group(heading), Group(earth));
        // The menus come first, which nothing else here overlaps: the large faces of their buttons then begin a batch of
        // pictures, rather than joining one that the signpost's words have begun, which would shade them all as text.
        return Kit.Bar(Layer.Page, menus, foot, crown)
            .OpensWith(Motion.SlideIn(heading, new(0, 70)).Lasting(0.42f), Motion.PopIn(tools).After(0.1f))
            .PressableAsItOpens()
            .Animated("TitleStartOpen", Arrive(modes))
            .Animated("TitleStartClose", Leave(modes))
            .Animated("StartOpen", Arrive(savedGame))
            .Animated("StartClose", Leave(savedGame))
            .Animated("gridAnim", Motion.Together(
                Motion.SlideOut(crown, new(0, 220)), Motion.SlideOut(menus, new(0, -340)), Motion.FadeOut(foot)).Lasting(0.45f))
            .ShownBy(new StartComponent
            {
                go_title = titleGroup,
                go_sp = savedGroup,
                btn_sp = classic,
                btn_stage = stages,
                btn_mp = battle,
                btn_Earth = earth,
                btn_sp_back = back,
                btn_sp_new = restart,
                btn_sp_cont = resume,
                btn_theme = theme,
                btn_tutorial = tutorial,
                btn_leaderboard = leaderboard,
                btn_share = share,
                title_worldMap = caption,
                go_worldMapLock = locked,
                go_stage_new = stageNew,
                go_Earth_new = earthNew,
                worldMapBadges = badges,
                lbl_stage = stageNumber,
                lbl_ver = version,
            });
    }

    /// <summary>
    /// The number is made by the caller, which also hands it to the component to be filled in.
    /// </summary>
    static Button Stages(Label number)
    {
        var name = Kit.Text("title_stages", 52).Outlined(Tone.Go).Within(220);
        var reached = Stack(number).Sized(62, 62).Over(Kit.Shape(Shapes.Disc, Tone.Go.Edge.WithAlpha(0.7f), 62));
        // The springs on both sides share the spare width, which keeps the name midway between the
        // flag and the disc.
        var face = Row(Kit.Icon(Icons.Flag, 82), Spring(), name, Spring(), reached).Spaced(4).Sized(380);
        return Kit.Button(face, Tone.Go, 440, 106).At(0, LargeRow);
    }

    static Button Tool(string icon) => Kit.IconButton(icon, size: 74);

    /// <summary>
    /// The buttons start 0.05 seconds apart, so the third starts 0.1 after the first. Leaving is
    /// quicker, at 0.02 apart.
    /// </summary>
    static Motion Arrive(Node[] buttons) => Motion.Stagger(buttons, 0.05f, button => Motion.PopIn(button));

    static Motion Leave(Node[] buttons) => Motion.Stagger(buttons, 0.02f, button => Motion.PopOut(button));
}
