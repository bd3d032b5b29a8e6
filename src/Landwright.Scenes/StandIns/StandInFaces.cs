namespace Landwright.Scenes;

/// <summary>Gives the stand-ins for outside services their looks: it watches them, and puts up the face that each needs.</summary>
sealed class StandInFaces : Component
{
    Node? notice;

    public static Node Build() => new Node("Stand-ins", BannerStrip.Build(), WebViewPane.Build()).Add(new StandInFaces());

    protected override void OnCreate() => StandIns.Noticed += ShowNotice;

    protected override void OnDestroy() => StandIns.Noticed -= ShowNotice;

    // An open sheet holds the game up, and this component with it.
    protected override void Update()
    {
        if (StandIns.Ads.Showing is { } showing)
            Modal.Show(AdCard.Build(showing));
        else if (StandIns.Store.Offered is { } product)
            Modal.Show(StoreSheet.Build(product), silencesGame: false);
        else if (StandIns.Leaderboard.IsOpen)
            Modal.Show(LeaderboardSheet.Build(), silencesGame: false);
        else if (StandIns.Pages.OpenPath is { } path)
            Modal.Show(PageSheet.Build(path), silencesGame: false);
    }

    void ShowNotice(StandInNotice kind)
    {
        notice?.Destroy();
        notice = Node.AddChild(NoticeToast.Build(kind));
    }
}
