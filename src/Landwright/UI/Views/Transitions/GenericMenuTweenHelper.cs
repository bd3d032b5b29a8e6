namespace Landwright.UI;

/// <summary>One step of a transition between views.</summary>
public abstract class GenericMenuTweenHelper
{
    public GenericMenuTweenHelper? next;

    public bool started { get; private set; }

    public bool finished { get; protected set; }

    internal bool IsOver => started && finished;

    internal void Start()
    {
        started = true;
        Run();
    }

    /// <summary>This step and those that follow it.</summary>
    internal IEnumerable<GenericMenuTweenHelper> Chain()
    {
        for (var step = this; step != null; step = step.next)
            yield return step;
    }

    protected abstract void Run();
}
