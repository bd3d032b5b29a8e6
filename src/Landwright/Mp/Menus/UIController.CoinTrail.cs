namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>
    /// Flies battle coins to the battle purse while it is shown, which holds its count until they land.
    /// </summary>
    public void DOCoinTrail(Vector3 from)
    {
        if (!UIController_MP.Exists || UIController_MP.Instance.comp_top is not { isShowing: true } purse)
            return;
        var trail = vfxPool.Get(TrailKind.Star);
        purse.f_nonGemAutoUpdateInterval = trail.Duration();
        trail.Play(from, purse.lbl_mpCoin.Node.Position);
    }
}
