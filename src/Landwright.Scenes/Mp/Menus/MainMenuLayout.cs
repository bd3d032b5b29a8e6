/*
 * Builds the battle menu page and gives its parts to an MPComponent_Main. The player card stays at
 * the top, while below it the public and private panels lie in the same place and are swapped by
 * four named clips, an opening and a closing one for each. Back on the private panel is a separate
 * button from the page's close button, so the two can lead to different places.
 */
namespace Landwright.Scenes;

/// <summary>The battle menu: the player's name and level, then a public match or a private room.</summary>
static class MainMenuLayout
{
    public static MPComponent_Main Build()
    {
        var close = Kit.CloseButton();
        var name = Kit.TextField(Size.Full - 90, 64);
        var rename = Kit.RoundButton(Icons.Check, Tone.Neutral, 64);
        // Stacked over the star in the showcase below, so the number is read inside the icon.
        var level = Kit.Title(size: Size.Hero).Says("1");
        var exp = Kit.ProgressBar(300);
        var coinBonus = Kit.Text(size: Size.Label);
        var expBonus = Kit.Text(size: Size.Label);

        var player = Kit.Card(
            Row(name, rename).Spaced(12),
            Row(Kit.Showcase(Stack(Kit.Icon(Icons.Star, 110), level), 120),
                Column(Kit.Heading("mp_level").Within(280), exp,
                    Row(Kit.Amount(Icons.Coin, coinBonus), Kit.Amount(Icons.Upgrade, expBonus)).Spaced(24)).Spaced(8)).Spaced(12))
            .Sized(Size.Wide);

        var publicMatch = Kit.Button("mp_public", Tone.Go, Size.Full, 110, Icons.Swords);
        var privateMatch = Kit.Button("mp_private", Tone.Neutral, Size.Full, 90, Icons.Keys);
        var publicPanel = Column(Kit.Body("mp_public_desc", lines: 2), publicMatch, privateMatch).Spaced(18);

        var host = Kit.Button("mp_host", Tone.Go, Size.Full, 100, Icons.Home);
        var join = Kit.Button("mp_join", Tone.Prize, Size.Full, 100, Icons.Search);
        var privateBack = Kit.Button(Texts.Back, Tone.Neutral, Size.Half, 72);
        var privatePanel = Column(Kit.Body("mp_private_desc", lines: 2), host, join, privateBack).Spaced(18);

        // The height must hold the taller panel. The private one needs 100 + 100 + 72 for its
        // buttons and 3 gaps of 18, 326 in all, which leaves 94 for its two lines of text.
        var panels = Stack(publicPanel, privatePanel).Sized(Size.Wide, 420);
        // Both panels are active when built, so one has to be hidden before the page is seen
        // properly.
        var page = Kit.Page("title_battle", close, player, Space(0, 24), panels)
            .Animated("matchOpen", Motion.PopIn(publicPanel))
            .Animated("matchClose", Motion.PopOut(publicPanel))
            .Animated("customOpen", Motion.PopIn(privatePanel))
            .Animated("customClose", Motion.PopOut(privatePanel));

        return page.ShownBy(new MPComponent_Main
        {
            input_name = name,
            btn_name = rename,
            sld_exp = exp,
            lbl_lvl = level,
            lbl_coin_mul = coinBonus,
            lbl_exp_mul = expBonus,
            btn_private = privateMatch,
            btn_public = publicMatch,
            btn_back = close,
            btn_join = join,
            btn_host = host,
            btn_private_back = privateBack,
            go_private = privatePanel,
            go_public = publicPanel,
        }, "MP_Main");
    }
}
