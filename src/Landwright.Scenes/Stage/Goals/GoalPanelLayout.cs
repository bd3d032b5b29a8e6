/*
 * Builds the row of goal cards: one for the score, one for the time, and a template that makes a
 * card for each building goal. All three kinds go through the nested Card, which makes the shared
 * face, tick, finger, button and animations around a picture it is given. Bar and Item then copy
 * the card's parts into a GoalCard or a TargetTextureItem and add that to the card's root. The one
 * StageInfoDescController passed to Build reaches the button of each card, so all goals are
 * described in the same place.
 */
namespace Landwright.Scenes;

/// <summary>The cards of a stage's goals.</summary>
static class GoalPanelLayout
{
    /// <summary>
    /// The face and the hit area both take this size. Text limits derive from the width too: 138 -
    /// 16 = 122 for a caption, 138 - 14 = 124 for a counter.
    /// </summary>
    const float Width = 138;
    const float Height = 164;
    /// <summary>
    /// Shrinks tile, building and ice as one group, so they stay aligned; the level badge sits
    /// outside that group and keeps its full size.
    /// </summary>
    const float BuildingScale = 0.66f;

    public static TarvStagePanelUI Build(StageInfoDescController descriptions)
    {
        var score = Bar(Icons.Trophy, "Target Score", StageInfoDescType.Score, descriptions);
        var time = Bar(Icons.Clock, "Time Left", StageInfoDescType.Time, descriptions);
        var panel = new Node("Goals", score, time);
        // The template holds a lambda, so a building card is made only when the template calls it,
        // and each call makes a new one. Both timer animations are kept on the panel's node but
        // move the counter inside the time card.
        return panel.Add(new TarvStagePanelUI
        {
            scoreBar = score,
            timeBar = time,
            itemTemplate = new(() => Item(descriptions)),
            timerCounterAnim = panel.Animations()
                .Add("normalCount", Motion.Pulse(time.lbl_counter, 1.3f))
                .Add("finalCount", Motion.Shake(time.lbl_counter)),
        });
    }

    static GoalCard Bar(string icon, string caption, StageInfoDescType type, StageInfoDescController descriptions)
    {
        var picture = Group(Kit.Icon(icon, 86).At(0, 26), Kit.Text(caption, 18).Tinted(Palette.Brown).Within(Width - 16).At(0, -26));
        var card = new Card(picture, type, descriptions);
        return card.Root.Add(new GoalCard
        {
            lbl_counter = card.Counter,
            starSprite = card.Tick,
            GuideFinger = card.Finger,
            descBtn = card.Button,
            anim = card.Animations,
        });
    }

    static TargetTextureItem Item(StageInfoDescController descriptions)
    {
        var (tile, building, ice) = (Kit.Picture(), Kit.Picture(), Kit.Picture().Hidden());
        var level = Kit.Number(21);
        var plot = Group(tile, building, ice).Scaled(BuildingScale).At(0, -2);
        var card = new Card(Group(plot, Kit.Badge(level, Tone.Neutral).At(-44, -18)), StageInfoDescType.Building, descriptions);
        return card.Root.Add(new TargetTextureItem
        {
            lbl_counter = card.Counter,
            starSprite = card.Tick,
            GuideFinger = card.Finger,
            descBtn = card.Button,
            anim = card.Animations,
            tile = tile,
            spriteRender = building,
            iceBlock = ice,
            lbl_level = level,
        });
    }

    /// <summary>What all goals share, around their own picture.</summary>
    sealed class Card
    {
        /// <summary>
        /// Counter and Tick come from property initialisers, which run before this body, so the
        /// face can already use them. The rest builds on the step before: finger, face, root, then
        /// button and animations.
        /// </summary>
        public Card(Node picture, StageInfoDescType type, StageInfoDescController descriptions)
        {
            Finger = Group(Idle.Bob(Kit.Icon(Icons.Finger, 96), 10, 0.8f)).At(40, -116).Hidden().With(finger => finger.Depth = 10);
            var face = Group(Kit.Cover(Surface.Card), picture, Counter.At(0, -57), Tick.At(54, 68), Finger).Sized(Width, Height);
            Root = new Node("Goal", face);
            // Has the same size as the face, so a press counts anywhere on the card; change both
            // through Width and Height.
            Root.Add(new HitArea { Size = new(Width, Height) });
            Button = Root.Add(new StageInfoDescBtn { type = type, controller = descriptions, widget_root = face });
            Animations = Root.Animations().Add("met", Motion.Stamp(Tick)).Add("jump", Motion.Hop(Counter, 15));
        }

        public Node Root { get; }

        public Label Counter { get; } = Kit.Number(30).Within(Width - 14);

        public Sprite Tick { get; } = Kit.Icon(Icons.Tick, 50).Hidden();

        public Node Finger { get; }

        public StageInfoDescBtn Button { get; }

        public UITweenerAnimation Animations { get; }
    }
}
