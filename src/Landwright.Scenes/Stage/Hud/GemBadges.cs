/*
 * Builds the two gem badges with their sparkles and explanation, and exposes the parts for
 * HudLayout to wire up. Both badges start hidden.
 */
namespace Landwright.Scenes;

/// <summary>The HUD's two badges for richer merges, left of the score. The second moves up while the first is away.</summary>
sealed class GemBadges
{
    public GemBadges()
    {
        ForNow = Kit.Chip(Icons.DoubleGem, TimeLeft);
        // The lasting icon and the timed chip share one spot, so hiding Doubled hides both.
        Doubled = Stack(ForGood, ForNow).Hidden();
        Extra = Kit.Pressable(Kit.Chip(Icons.Gem, ExtraAmount)).Hidden();
        // The pivot at the top keeps the column's upper edge in place when it shrinks to one
        // badge, which is what lets Extra rise into the space of Doubled.
        var column = Column(Doubled, Extra).Spaced(8).With(it => it.Pivot = Pivots.Top);
        Root = Group(column.At(-184, 450), Sparkles.At(-184, 430), Explanation.At(0, 404));
    }

    public Node Root { get; }
    public Node Doubled { get; }
    public Node ForGood { get; } = Kit.Icon(Icons.DoubleGem, 56);
    public Node ForNow { get; }
    public Label TimeLeft { get; } = Kit.Number(19).Within(62);
    public ParticleEmitter Sparkles { get; } = Kit.Sparkles(60);
    public Button Extra { get; }
    public Label ExtraAmount { get; } = Kit.Number(19).Within(62);

    public Node Explanation { get; } =
        Kit.Bubble(Pivots.Left, Kit.Body("extra_gems_tip").With(it => it.FontSize = 20).Within(220, lines: 3));
}
