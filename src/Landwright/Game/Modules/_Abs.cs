namespace Landwright.Game;

/// <summary>One of the rule modules that the <see cref="GameController"/> owns and drives.</summary>
public abstract class _Abs
{
    protected static GameController m_gc => GameController.Instance;

    /// <summary>Before a game starts and after it ends.</summary>
    public virtual void Init() { }

    /// <summary>Every frame of a running game or match.</summary>
    public virtual void Update() { }
}
