namespace Landwright.Shell;

// Trails only move effects and refresh displays. Whoever starts one grants the reward.
public sealed partial class UIController
{
    public required TarvVFXPool vfxPool;

    public TrailVFX trail_gem => vfxPool.Get(TrailKind.Gem);

    public TrailVFX trail_item_new => vfxPool.Get(TrailKind.Item);

    public Node GetTrailParent() => vfxPool;

    /// <summary>Flies gems to the top bar and counts it up to the balance. The game's own gem display waits for them.</summary>
    public void DOGemTrail(Vector3 from)
    {
        trail_gem.ps[0].Color = ResourceController.Instance.GetGemTrailColor(GameController.sceneTheme);
        HoldGameScreen(trail_gem);
        CoinsGetVFX(from);
    }

    public void DOGemTrailNew(Vector3 from) => CoinsGetVFX(from);

    public void CoinsGetVFX(Vector3 from) => DoTopGemTrail(from, comp_sharedTopBar.trans_diamond.Position, CountGemsUp);

    public void DoTopGemTrail(Vector3 from, Vector3 to, Action? callBack) => trail_gem.Play(from, to, callBack);

    public void DoTopGemTrail(Node from, Node to, Action? callBack) => Fly(TrailKind.Gem, from, to, callBack);

    public void DoTopHeartTrail(Node from, Node to, Action? callBack) => Fly(TrailKind.Heart, from, to, callBack);

    public void DoTopTicketTrail(Node from, Node to, Action? callBack) => Fly(TrailKind.Ticket, from, to, callBack);

    /// <summary>Flies tickets to the top bar, whose count then jumps.</summary>
    public void DoTopTicketTrail(Node from) =>
        DoTopTicketTrail(from, comp_sharedTopBar.trans_ticket, () => comp_sharedTopBar.UpdateTicket(true));

    public void DOHeartTrail(Node from) => DOHeartTrail(from.Position);

    public void DOHeartTrail(Vector3 from)
    {
        var slot = comp_sharedTopBar.GetHeartTrailPosition(PlayerDataController.Instance.GetCurtHeartsCount());
        vfxPool.Get(TrailKind.Heart).Play(from, slot, () => comp_sharedTopBar.UpdateHeart(false));
    }

    /// <summary>Flies a power-up in its own picture, or a star if none is named.</summary>
    public TrailVFX DOItemTrailNew(Vector3 from, Vector3 to, UFOReward? item = null, Action? callback = null)
    {
        var effect = item == null ? vfxPool.Get(TrailKind.Star) : trail_item_new;
        if (item != null)
            effect.icon?.SpriteName = PrizeIcons.Of(item.Value);
        effect.Play(from, to, callback);
        return effect;
    }

    public TrailVFX DoPropTrail(Node from, Node to, Action? callback, UFOReward? item = null) =>
        DOItemTrailNew(from.Position, to.Position, item, callback);

    public TrailVFX DoPropTrail2(Node from, Node to, Action? callback) => DoPropTrail(from, to, callback);

    /// <summary>Flies a prize into the reward box or the wheel, in the colour of the town's gems.</summary>
    public void DOPropTrail(Vector3 from, Vector3 to)
    {
        if (!comp_wheel.isShowing && !comp_newAchi.isShowing)
            return;
        var effect = vfxPool.Get(TrailKind.Prop);
        effect.ps[0].Color = ResourceController.Instance.GetGemTrailColor(ThemeController.Instance.GetTheme());
        effect.Play(from, to, null);
    }

    void Fly(TrailKind kind, Node from, Node to, Action? landed) => vfxPool.Get(kind).Play(from.Position, to.Position, landed);

    void HoldGameScreen(TrailVFX effect) => comp_game.f_nonGemAutoUpdateInterval = effect.Duration();

    void CountGemsUp()
    {
        var (bar, count) = (comp_sharedTopBar, comp_sharedTopBar.twn_sharedTopBar);
        _ = Grouping.TryRead(bar.lbl_diamonds.Text, out var shown);
        if (shown == PlayerData.Instance.i_coins)
            return;
        (count.from, count.to) = (shown, PlayerData.Instance.i_coins);
        Utils.ResetAndPlay(count, true);
    }
}
