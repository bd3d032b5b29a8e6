/*
 * Builds the daily gift dialog from the list of pictures, one day for each. Day makes a card with
 * its mask, ring and stamp animation, and sends the last one to WideCard. Build lays out the days,
 * the two claim buttons and a toast for the prize, and hands them to SignViewComponent.
 */
namespace Landwright.Scenes;

/// <summary>Six small days and a wide seventh, over the two ways to take today's gift.</summary>
static class SignInLayout
{
    const float ToastSeconds = 2;

    /// <summary>
    /// The place in this list is the day, so the first picture is day 1. The last entry becomes the
    /// wide card, and adding a picture adds a day.
    /// </summary>
    static readonly string[] Pictures =
        [Icons.Gems1, Icons.Remove, Icons.Renew, Icons.Gems2, Icons.Upgrade, Icons.Gems3, Icons.Ticket];
    /// <summary>
    /// Rises to 1, stays there, and returns to 0. A single fade eased by it therefore shows the
    /// toast, holds it and takes it away, with no second motion.
    /// </summary>
    static readonly Curve InHoldOut = Curve.Via(0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0);

    public static SignViewComponent Build()
    {
        SignInItem[] days = [.. Pictures.Select(Day)];
        var claim = Kit.Button(width: Size.Half);
        var twice = Kit.WatchButton("sign_in_double", Size.Half);
        var close = Kit.CloseButton();
        var (prize, words) = (Kit.Icon(size: 72), Kit.Title(size: Size.Heading).Within(360));
        var toast = Row(prize, words).Padded(24, 10).On(Surface.Rounded, out var plate);
        plate.Color = Palette.Navy;

        // All days but the last go in rows of three, and the last stands alone below. They pop in
        // 0.03 seconds apart, so the seventh starts at 0.18.
        return Kit.Dialog("sign_in_title", Rows(3, days[..^1].Select(day => day.Node)), days[^1], Row(claim, twice))
            .ClosedBy(close)
            .With(toast)
            .OpensWith(Motion.Stagger(days.Select(day => day.Node), 0.03f, day => Motion.PopIn(day)))
            .Animated("toast",
                Motion.Fade(toast, 0, 1).Eased(InHoldOut).Lasting(ToastSeconds),
                Motion.Scale(toast, 0.6f, 1).Eased(Ease.Overshoot))
            .ShownBy(new SignViewComponent
            {
                getRewardBtn = new(claim, claim.Face),
                adGetRewardtn = new(twice, twice.Face),
                closeBtn = close,
                signBtnLabel = claim.Label,
                signInItems = days,
                toast = toast,
                toastRewardSprite = prize,
                toastLabel = words,
            });
    }

    /// <summary>
    /// The index counts from 0, so the label is filled with index + 1. Small cards alternate:
    /// violet for days 1, 3 and 5, blue for 2, 4 and 6. The last day takes the gold of WideCard
    /// instead.
    /// </summary>
    static SignInItem Day(string picture, int index)
    {
        var name = Kit.Caption("sign_in_day").Filled(index + 1).Within(Size.Third - 16);
        var amount = Kit.Number(Size.Body).Within(Size.Third - 16);
        var surface = index % 2 == 0 ? Surface.VioletCard : Surface.BlueCard;
        var card = index == Pictures.Length - 1
            ? WideCard(picture, Column(name, amount).Spaced(4))
            : Kit.Card(surface, name, Kit.Icon(picture, 78), amount).Spaced(2).Padded(4, 10).Sized(Size.Third);

        // The veil is added after the card's content, so it pales what lies beneath. The tick is
        // its child and stays hidden with it; the veil must be shown before the "sign" stamp can
        // be seen.
        var veil = card.Node.AddChild(Kit.Cover(Surface.Rounded).Tinted(Palette.Cream.WithAlpha(0.6f)).Hidden());
        var tick = Kit.Icon(Icons.Tick, 64);
        veil.AddChild(tick);
        // The ring marks today's card. It is not hidden here, so go_today has to be switched off
        // for the other days.
        var ring = card.Node.AddChild(Kit.Cover(Surface.Ring));
        var animations = card.Node.Animations().Add("sign", Motion.Stamp(tick));
        return card.Node.Add(new SignInItem { signedMask = veil, go_today = ring, rewardNumLabel = amount, anim = animations });
    }

    static Box WideCard(string picture, Node words) =>
        Kit.Card(Surface.GoldCard, Row(Kit.Showcase(Kit.Icon(picture, 112), 104), words).Spaced(48)).Sized(Size.Full);
}
