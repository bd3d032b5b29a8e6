/*
 * Keeps the current number in m_value and hands each change to the caller's set. Call init to bind
 * the accessors, then Begin to start a run; without a given start, Begin asks get, or falls back
 * on the number held last.
 */
namespace Landwright.UI;

/// <summary>Drives any number, through accessors that the caller supplies.</summary>
public sealed class TweenValue : RangeTween<float>
{
    public Func<float>? get;
    public Action<float>? set;
    public Action<float, bool>? update;
    public CallbackList onChange = [];

    float m_value;

    public override float value
    {
        get => m_value;
        set
        {
            m_value = value;
            set?.Invoke(value);
        }
    }

    /// <summary>Binds it to a number, and leaves it switched off.</summary>
    public TweenValue init(Func<float> get, Action<float>? set, Action<float, bool>? update = null)
    {
        (this.get, this.set, this.update) = (get, set, update);
        ignoreTimeScale = false;
        Stop();
        // Goes to the field rather than the property, so that binding does not call set.
        m_value = get();
        return this;
    }

    public TweenValue Begin(float duration, float to) => Begin(0, duration, to);

    public TweenValue Begin(float delay, float duration, float to) => Begin(delay, duration, to, get?.Invoke() ?? m_value);

    public TweenValue Begin(float delay, float duration, float to, float from)
    {
        Restart(delay, duration, to, from);
        return this;
    }

    protected override float ValueAt(float factor) => float.Lerp(from, to, factor);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // The base moves the number first, so update and onChange run after set and find this
        // step's number.
        base.OnUpdate(factor, isFinished);
        update?.Invoke(m_value, isFinished);
        onChange.Run();
    }
}
