namespace Landwright.Board;

/// <summary>What a stage puts on a cell. It stays with the cell, whatever tile is in it.</summary>
public abstract class CellObstacle : Component
{
    public required Sprite sprite;

    /// <summary>Has the clip "show".</summary>
    public required UITweenerAnimation animation;

    /// <summary>Plays as it appears.</summary>
    public required ParticleEmitter ps_birth;

    /// <summary>Whether the cell's tile is only there for the rules, and is not drawn.</summary>
    public virtual bool ReplacesTile => true;

    /// <summary>The sound of its kind appearing.</summary>
    public abstract string Sound { get; }

    public virtual void Show()
    {
        Node.SetActive(true);
        animation.Play("show");
        ps_birth.Play();
    }

    public virtual void UpdateSortingOrder(int logicalDepth) { }

    public virtual void UpdateColor(Color color) => sprite.Color = color;
}
