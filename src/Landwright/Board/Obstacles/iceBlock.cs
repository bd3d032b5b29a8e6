namespace Landwright.Board;

/// <summary>The ice round a frozen tile, thin or thick.</summary>
public sealed class iceBlock : CellObstacle
{
    /// <summary>Seconds from the first layer to the second.</summary>
    public const float ThickeningDelay = 0.7f;

    const float Opacity = 0.82f;

    public required ParticleEmitter ps_broke;

    /// <summary>The hits that it still takes.</summary>
    public int level { get; private set; }

    public override bool ReplacesTile => false;

    public override string Sound => "appear_ice";

    /// <summary>Shows a thickness at once; 0 is no ice.</summary>
    public void SetLevel(int count)
    {
        level = count;
        sprite.SpriteName = count > 0 ? ResourceController.Instance.GetIceBlockSprite(count) : "";
    }

    /// <summary>Freezes layer by layer up to its thickness.</summary>
    public override void Show()
    {
        var maxlevel = level;
        Node.SetActive(true);
        StartSteps(Grow());

        IEnumerable<Wait> Grow()
        {
            for (var layer = 1; layer <= maxlevel; layer++)
            {
                Freeze(layer);
                yield return Wait.Seconds(ThickeningDelay);
            }
        }
    }

    public void Freeze(int count)
    {
        SetLevel(count);
        base.Show();
    }

    public void Broke(int left)
    {
        SetLevel(left);
        animation.Play("crack");
        ps_broke.Play();
    }

    public override void UpdateColor(Color color) => base.UpdateColor(color.WithAlpha(Opacity));

    public override void UpdateSortingOrder(int logicalDepth) => sprite.Depth = BoardDepth.OfBuilding(logicalDepth) + 2;
}
