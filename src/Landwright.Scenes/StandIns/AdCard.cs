using System.Globalization;

namespace Landwright.Scenes;

/// <summary>The full-screen advertisement: a card with a countdown, which can be closed at any time.</summary>
sealed class AdCard : Sheet
{
    readonly AdShowing showing;
    readonly Label seconds = Kit.Number(Size.Label);
    readonly Slider progress;
    readonly Node waiting;
    int shownSeconds;

    AdCard(AdShowing showing)
    {
        this.showing = showing;
        // The seconds stand beside the bar, in ink on the card, where the edge of the fill never runs through them.
        progress = Kit.ProgressBar(Size.Full - 90, Tone.Prize, height: 38);
        var clock = Row(Kit.Icon(Icons.Clock, 36), seconds.Within(40)).Spaced(4);
        waiting = Column(Row(progress, clock).Spaced(10), Kit.Caption(showing.IsRewarded ? "advert_reward_hint" : "advert_wait_hint")).Spaced(8);
        Close = Acting(Kit.CloseButton(), Dismiss);
        Done = Acting(Kit.Button(showing.IsRewarded ? Texts.Claim : Texts.Continue, width: Size.Full), Dismiss).Hidden();
    }

    public Button Close { get; }

    /// <summary>Takes the countdown's place when the advertisement has been watched out.</summary>
    public Button Done { get; }

    protected override bool IsWanted => StandIns.Ads.Showing == showing;

    public static Node Build(AdShowing showing)
    {
        var advert = Advert.Number(StandIns.Ads.ShownCount);
        var poster = Kit.Card(advert.Backing,
            Kit.Showcase(Idle.Bob(Kit.Picture(advert.Sprite, 320, 320)), 320),
            Kit.Heading(advert.NameKey).Within(400),
            Kit.Body(advert.SloganKey).Within(400, lines: 2));

        var card = new AdCard(showing);
        Node[] content = [poster.Sized(Size.Full), Stack(card.waiting, card.Done).Sized(Size.Full, 84)];
        return card.Showing(Kit.Window(Kit.Title("advert_title"), content, Tone.Special).ClosedBy(card.Close));
    }

    protected override void Dismiss() => showing.Close();

    protected override void Update()
    {
        if (IsWanted)
            ShowCountdown();
        if (showing.IsWatchedOut && Keyboard.WasPressed(Key.Enter))
            Dismiss();
        base.Update();
    }

    void ShowCountdown()
    {
        progress.Value = 1 - showing.SecondsLeft / AdShowing.Seconds;
        var left = (int)MathF.Ceiling(showing.SecondsLeft);
        if (left != shownSeconds)
            seconds.Text = (shownSeconds = left).ToString(CultureInfo.InvariantCulture);
        waiting.SetActive(!showing.IsWatchedOut);
        Done.Node.SetActive(showing.IsWatchedOut);
    }
}
