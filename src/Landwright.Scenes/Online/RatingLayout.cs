/*
 * Builds the dialog that asks for a rating: five stars on a gold card, a text, and buttons for yes
 * and later. The stars are plain pictures without a press handler, and PopupRatingComponent
 * receives only the two buttons.
 */
namespace Landwright.Scenes;

static class RatingLayout
{
    public static PopupRatingComponent Build()
    {
        var yes = Kit.Button("rating_yes", width: Size.Half);
        var later = Kit.Button(Texts.Later, Tone.Neutral, Size.Half);
        Node[] stars = [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon(Icons.Star, 76).Node)];
        var card = Kit.Card(Surface.GoldCard, Row(stars).Spaced(4).Pinned(Kit.Twinkles(400, 90), Pivots.Centre));

        // The stars pop in one after another, 0.05 seconds apart, so the fifth starts at 0.2.
        return Kit.Dialog("rating_title", card.Sized(Size.Full), Kit.Body("rating_text"), Row(later, yes))
            .Crowned(Kit.Showcase(Idle.Breathe(Kit.Icon(Icons.Heart, 160)), 150))
            .OpensWith(Motion.Stagger(stars, 0.05f, star => Motion.PopIn(star)))
            .ShownBy(new PopupRatingComponent { btn_yes = yes, btn_no = later });
    }
}
