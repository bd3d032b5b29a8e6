using System.Collections;

namespace Landwright.Scenes;

/// <summary>
/// One movement of an animation: tweens that are already on their nodes and wait to be played. It ends at, or starts
/// from, the scale, turn and alpha that the node has when the movement is declared.
/// </summary>
sealed partial class Motion : IEnumerable<UITweener>
{
    readonly List<UITweener> tweens;

    Motion(params IEnumerable<UITweener> tweens) => this.tweens = [.. tweens];

    /// <summary>Puts any tween on a node as a movement.</summary>
    public static Motion Of(Node node, UITweener tween, float seconds, Curve ease)
    {
        (tween.duration, tween.animationCurve) = (seconds, ease);
        tween.tweenGroup = UITweenerAnimation.OwnedGroup;
        tween.Stop();
        return new(node.Add(tween));
    }

    public static Motion Together(params IEnumerable<Motion> motions) => new(motions.SelectMany(motion => motion.tweens));

    /// <summary>The same movement for several nodes, each a little after the one before.</summary>
    public static Motion Stagger(IEnumerable<Node> nodes, float gap, Func<Node, Motion> make) =>
        Together(nodes.Select((node, i) => make(node).After(i * gap)));

    public Motion After(float seconds) => Each(tween => tween.delay += seconds);

    /// <summary>Stretches the whole movement, keeping the rhythm of its parts.</summary>
    public Motion Lasting(float seconds)
    {
        var start = tweens.Min(tween => tween.delay);
        var length = tweens.Max(tween => tween.delay + tween.duration) - start;
        if (length <= 0)
            return Each(tween => tween.duration = seconds);
        return Each(tween =>
        {
            tween.delay = start + (tween.delay - start) * seconds / length;
            tween.duration *= seconds / length;
        });
    }

    public Motion Eased(Curve ease) => Each(tween => tween.animationCurve = ease);

    /// <summary>Repeats until stopped. It adds nothing to the length of its animation.</summary>
    public Motion Looping(UITweener.Style style = UITweener.Style.Loop) => Each(tween => tween.style = style).Uncounted();

    /// <summary>Lets the animation count as over while this movement is still going.</summary>
    public Motion Uncounted() => Each(tween => tween.b_ignored = true);

    /// <summary>Runs whenever its node is active, without being a part of any animation.</summary>
    public Motion Start() => Each(tween => tween.Enabled = true);

    /// <summary>Its tween of a type, for a screen that sets the range itself.</summary>
    public T Tween<T>() where T : UITweener => tweens.OfType<T>().First();

    public IEnumerator<UITweener> GetEnumerator() => tweens.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Motion Each(Action<UITweener> change)
    {
        tweens.ForEach(change);
        return this;
    }
}
