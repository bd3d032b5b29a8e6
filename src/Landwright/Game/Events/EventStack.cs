namespace Landwright.Game;

/// <summary>One undo step: what one action of the player did.</summary>
public sealed class EventStack
{
    public MoveEvent? mov;
    public CreateEvent? cre;
    public RemoveEvent? rmv;
    public UpgradeEvent? upg;
    public ShuffleEvent? shf;
    public SwapEvent? swp;
    public LevelEvent? lvl;

    public EventStack Init()
    {
        (mov, cre, rmv, upg, shf, swp, lvl) = (null, null, null, null, null, null, null);
        return this;
    }
}
