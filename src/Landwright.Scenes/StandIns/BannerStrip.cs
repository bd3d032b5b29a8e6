namespace Landwright.Scenes;

/// <summary>The banner advertisement along the top of the screen. It fades in and out, with another business each time.</summary>
sealed class BannerStrip : Component
{
    const float FadeSeconds = 0.15f;

    int turn;

    public required UIPanel Strip { get; init; }

    public required Node[] Posters { get; init; }

    public static Node Build()
    {
        Node[] posters = [.. Enumerable.Range(0, 3).Select(Advert.Number).Select(Poster)];
        var strip = Kit.OnLayer(Layer.Effects, Group(posters).At(0, (Screen.DesignHeight - Size.Banner) / 2)).Hidden();
        strip.Alpha = 0;
        return new Node("Banner", strip).Add(new BannerStrip { Strip = strip, Posters = posters });
    }

    protected override void Update()
    {
        var wanted = StandIns.Ads.IsBannerShowing;
        if (wanted && !Strip.Node.ActiveSelf)
            TakeTurn();
        Strip.Alpha = Maths.Clamp01(Strip.Alpha + (wanted ? 1 : -1) * Clock.UnscaledDelta / FadeSeconds);
        Strip.Node.SetActive(Strip.Alpha > 0);
    }

    static Node Poster(Advert advert)
    {
        // The words and the tag share the strip between the picture and the edge, so that a long name in a language
        // whose tag is long too still keeps clear of the tag.
        var words = Column(Kit.Text(advert.NameKey, 28).Within(340), Kit.Text(advert.SloganKey, 19).Tinted(Palette.Tan).Within(340));
        var tag = Kit.Badge(Kit.Text("advert_tag", 20).Within(100), Tone.Special);
        var poster = Row(Kit.Picture(advert.Sprite, 84, 84), words.Spaced(5).Aligned(Pivots.Left), Spring(), tag)
            .Spaced(12).Padded(18, 0).Sized(Screen.DesignWidth - 24, Size.Banner - 20).On(Surface.Tile);
        poster.Node.Add(new HitArea());
        return poster;
    }

    void TakeTurn()
    {
        for (var i = 0; i < Posters.Length; i++)
            Posters[i].SetActive(i == turn % Posters.Length);
        turn++;
    }
}
