namespace Landwright.Game;

/// <summary>The swipes that wait for the board's animation to end.</summary>
public sealed class GC_Input : _Abs
{
    /// <summary>Newest first.</summary>
    public readonly List<LogicalInput> l_buffer = [];

    public void Add(LogicalInput input) => l_buffer.Insert(0, input);

    public void Clear() => l_buffer.Clear();

    public override void Init() => Clear();

    public override void Update() =>
        l_buffer.RemoveAll(static input => Clock.Time - input.time > GameSettings.Instance.f_totalAnimationTime);
}
