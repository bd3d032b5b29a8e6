namespace Landwright.Board;

/// <summary>An effect that stays on its tile while the tile slides.</summary>
public sealed class StoneReduceVFX : SkillVFX
{
    Node? tran_target;

    public void PlayOn(Node tile)
    {
        tran_target = tile;
        Play();
    }

    protected override void AfterUpdate()
    {
        if (tran_target is { ActiveInTree: true })
            Node.Position = tran_target.Position;
    }
}
