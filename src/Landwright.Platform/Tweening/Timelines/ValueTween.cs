namespace Landwright.Platform.Tweening;

/// <summary>Hands its eased progress, from 0 to 1, to a function. Unless told otherwise it ends slowly.</summary>
public sealed class ValueTween(float seconds, Action<float> apply) : Tween
{
    Curve ease = Ease.Out;
    bool mirrored;

    private protected override float RoundLength { get; } = Math.Max(0, seconds);

    public ValueTween Eased(Curve curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Repeats, with every second round running backward.</summary>
    public ValueTween BackAndForth(int rounds = Forever)
    {
        mirrored = true;
        return this.Repeating(rounds);
    }

    private protected override void Show(float timeInRound, int round)
    {
        var progress = timeInRound < RoundLength ? timeInRound / RoundLength : 1;
        apply(ease.Evaluate(mirrored && round % 2 == 1 ? 1 - progress : progress));
    }

    private protected override void ShowEnd(int round) => Show(RoundLength, round);
}
