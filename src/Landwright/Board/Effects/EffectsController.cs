/*
 * Answers events of the board and the game with effects for as long as it is enabled. For a merge,
 * a removal or an upgrade it takes the next copy from a pool in eff, puts it at the tile and plays
 * it; the sound of gems hangs on an event of its own, apart from the gem that flies. Each frame,
 * Update also fits the bloom to the sky and uses a still board to build pool copies ahead.
 */
namespace Landwright.Board;

/// <summary>Turns what happens on the board into sparks, dust, gems and their sounds.</summary>
public sealed class EffectsController : Singleton<EffectsController>
{
    /// <summary>Under a sky brighter than this, nothing glows.</summary>
    const float BloomLimit = 0.9f;

    /// <summary>A developer switch: no gems fly.</summary>
    public static bool d_disableGem;

    static readonly string[] _gemSFX = ["gem0", "gem1", "gem2", "gem3"];

    public required EffectsContainer eff;
    public required TileViewController board;

    protected override void OnEnable()
    {
        TileViewController.OnMerge += _onMerge;
        TileViewController.OnAnyMerge += _onAnyMerge;
        GameController.OnRemove += _onRemove;
        GameController.OnUpgrade += _onUpgrade;
    }

    /// <summary>
    /// The events are static, so a handler left on them would still run while this is disabled, and
    /// twice after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        TileViewController.OnMerge -= _onMerge;
        TileViewController.OnAnyMerge -= _onAnyMerge;
        GameController.OnRemove -= _onRemove;
        GameController.OnUpgrade -= _onUpgrade;
    }

    protected override void Update()
    {
        var (tuning, sky, bloom) = (DebugSettings.Instance, board.sky?.currentBlend ?? Color.White, eff.bloom);
        // The sky's brightest channel sets the threshold, but never below the tuned one: 0.8 with
        // a tuning of 0.6 gives 0.8, which still allows the bloom. A missing sky counts as white,
        // gives 1 and switches it off.
        bloom.Threshold = Math.Clamp(Math.Max(sky.R, Math.Max(sky.G, sky.B)), tuning.f_bloomThreshold, 1);
        (bloom.Intensity, bloom.BlurSize, bloom.Iterations) = (tuning.f_bloomIntensity, tuning.f_bloomSize, tuning.i_bloomIteration);
        bloom.Enabled = PlayerData.Instance.b_quality && bloom.Threshold < BloomLimit;
        if (board.l_activeAnimations.Count == 0)
            eff.MakeOneAhead();
    }

    void _onMerge(Node tile, int level, bool hitStone)
    {
        eff.merge.Next(tile.Position).Play();
        if (!d_disableGem && !GameController.Instance.IsMultiplayer && level > 0 && GameSettings.Instance.GetCoins(level) >= 1)
            eff.coin.Next(tile.Position).Play("Play");
    }

    static void _onAnyMerge(bool paysGems)
    {
        if (paysGems)
            AudioSet.playSFX(_gemSFX[Chance.Range(0, _gemSFX.Length)]);
    }

    void _onRemove(RemoveEvent removed)
    {
        foreach (var tile in removed.l_removes.Where(tile => tile.type == RemoveType.Normal))
            eff.demolition.Next(board.trans_tile(tile.x, tile.y).Node.Position).Play();
    }

    void _onUpgrade(UpgradeEvent upgraded)
    {
        foreach (var tile in upgraded.l_upgrades.Where(tile => tile.type == UpgradeType.Normal))
            eff.upgrade.Next(board.trans_tile(tile.x, tile.y).Node.Position).Play();
    }
}
