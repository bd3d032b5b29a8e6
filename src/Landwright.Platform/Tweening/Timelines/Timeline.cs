namespace Landwright.Platform.Tweening;

/// <summary>A sequence of tweens, waits and calls. No call is made before the next tween update, even at time 0.</summary>
public sealed class Timeline : Tween
{
    record struct Step(float Start, float End, Tween? Part, Action? Call, bool IsOver = false);

    // The lists are pooled but the timelines are not, so a kept reference never comes to mean another timeline.
    static readonly Stack<List<Step>> SpareLists = [];
    static readonly List<Step> NoSteps = [];

    List<Step> steps = SpareLists.TryPop(out var spare) ? spare : [];
    float length;
    float lastStart;

    /// <param name="id">Lets <see cref="Tweens.Cancel"/> find it.</param>
    public Timeline(string? id = null) => Id = id;

    private protected override float RoundLength => length;

    /// <summary>Adds a pause at the end. A negative time counts as none.</summary>
    public Timeline Wait(float seconds)
    {
        lastStart = length;
        length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a call at the end.</summary>
    public Timeline Call(Action? call) => CallAt(lastStart = length, call);

    /// <summary>Adds a tween or another timeline at the end.</summary>
    public Timeline Then(Tween part) => At(lastStart = length, part);

    /// <summary>Adds a part that begins together with whatever was last added at the end.</summary>
    public Timeline With(Tween part) => At(lastStart, part);

    /// <summary>Adds a part that begins at a given time.</summary>
    public Timeline At(float seconds, Tween part)
    {
        part.Parent = this;
        return Add(new(seconds, seconds + part.Length, part, null));
    }

    public Timeline CallAt(float seconds, Action? call) => Add(new(seconds, seconds, null, call));

    internal override void Release()
    {
        base.Release();
        if (steps == NoSteps)
            return;
        foreach (var step in steps)
            step.Part?.Release();
        steps.Clear();
        SpareLists.Push(steps);
        steps = NoSteps;
    }

    private protected override void Show(float timeInRound, int round)
    {
        for (var i = 0; i < steps.Count && steps[i].Start <= timeInRound && !IsHalted; i++)
        {
            var step = steps[i];
            if (step.IsOver)
                continue;
            if (step.Part?.RunTo(timeInRound >= step.End ? step.Part.Length : timeInRound - step.Start) != false)
            {
                steps[i] = step with { IsOver = true };
                Log.Guard(step.Call ?? step.Part?.Done);
            }
        }
    }

    private protected override void ShowEnd(int round)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (!steps[i].IsOver)
                steps[i].Part?.Complete();
        }
    }

    private protected override void BeginRound()
    {
        for (var i = 0; i < steps.Count; i++)
        {
            steps[i] = steps[i] with { IsOver = false };
            steps[i].Part?.Rewind();
        }
    }

    Timeline Add(Step step)
    {
        if (!IsAlive)
            return this;
        var place = steps.Count;
        while (place > 0 && steps[place - 1].Start > step.Start)
            place--;
        steps.Insert(place, step);
        length = Math.Max(length, step.End);
        return this;
    }
}
