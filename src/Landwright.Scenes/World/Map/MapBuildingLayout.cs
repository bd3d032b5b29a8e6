/*
 * Builds one plot of a country's map as a pressable node with two views in the same place, a
 * locked outline and an unlocked building above its card. Build makes the widgets first, then
 * hands the same objects to a WorldMapBuilding, which thereby holds what is already in the tree.
 * Stars and PinUpgradeBadge attach their parts and also return them, so that a caller can switch
 * them later.
 */
namespace Landwright.Scenes;

/// <summary>A building on a country's map: a pale outline with its condition, or the real thing over its store.</summary>
static class MapBuildingLayout
{
    public static WorldMapBuilding Build()
    {
        var outline = Kit.Picture().With(it => it.blendColor = Color.Hex(0xA9BDF0, 0.5f));
        var stage = Kit.Text(size: 20).Tinted(Color.White).Within(150);
        var locked = Group(outline, Kit.Pill(Kit.Icon(Icons.Lock, 28), stage).At(0, -52));

        var (building, gift, sparkles) = (Kit.Picture(), Kit.Icon(size: 34), Kit.Sparkles());
        var (stock, time) = (Kit.Text(size: 17), Kit.Text(size: 16).Within(70));
        var bar = Kit.ProgressBar(136, Tone.Prize, stock, height: 26);
        var stars = Stars(17, out var lit);
        var figures = Column(bar, Row(stars, Spring(), time).Spaced(0).Sized(140)).Spaced(1);
        var dial = Dial(Tone.Go.Edge).With(it => it.FillDirection = FillDirection.Clockwise);
        // Stacked from back to front: the faint full ring, the dial that fills clockwise over it,
        // then the gift.
        var card = Row(Stack(Dial(Palette.Tan.WithAlpha(0.3f)), dial, gift), figures).Spaced(4).Padded(9, 7).On(Surface.Tile).At(0, -74);
        var unlocked = Group(building, card).Hidden();

        // As wide as the store's card, so that the focus ring goes round it.
        var button = Kit.Pressable(Group(locked, unlocked, sparkles.At(0, 40)).Sized(216, 190));
        var node = new Node("Building", button);
        // The initialiser runs before Add, so the three named animations are set up on the node
        // before the component joins it.
        return node.Add(new WorldMapBuilding
        {
            go_locked = locked,
            go_unlocked = unlocked,
            spr_outline = outline,
            spr_building = building,
            lbl_stage = stage,
            lbl_time = time,
            lbl_progress = stock,
            gos_stars = [.. lit.Select(star => star.yellowStar)],
            sp_rewardIcon = gift,
            sp_iconProgress = dial,
            sp_barProgress = bar.Fill!,
            upgradeBadge = PinUpgradeBadge(card),
            btn_building = button,
            anim = node.Animations()
                .Add("TweenBuild", Motion.Shake(locked, 8).Lasting(0.5f))
                .Add("UnLockBuild", Motion.PopIn(unlocked), Motion.Emit(sparkles))
                .Add("gift", Motion.Pulse(gift, 1.4f), Motion.Squash(building, 0.1f)),
        });
    }

    /// <summary>A row of unlit stars, and the lit ones that lie over them.</summary>
    public static Box Stars(float size, out Star[] stars)
    {
        // Made into an array at once, so that the row and the caller share the same stars; a lazy
        // sequence would build a second set outside the tree.
        stars = [.. Enumerable.Range(0, CountryBuildDataBuilder.START_MAX).Select(_ => Star(size))];
        // Negative spacing overlaps neighbours by an eighth of their size: 17 gives -2.125.
        return Row(stars.Select(star => star.Node)).Spaced(-size / 8);
    }

    static Star Star(float size)
    {
        var lit = Kit.Icon(Icons.Star, size).Node;
        // The lit star covers the unlit one, so hiding yellowStar uncovers the empty star.
        return Stack(Kit.Icon(Icons.UnlitStar, size), lit).Node.Add(new Star { yellowStar = lit });
    }

    public static UpgradeBadge PinUpgradeBadge(Component host)
    {
        var arrow = Kit.Icon(Icons.Upgrade, 40).Hidden();
        // Pinning attaches the arrow to the host, so a caller only stores the returned badge and
        // need not place it.
        host.Pinned(arrow, Pivots.TopRight, -4, 4);
        return new(arrow, Motion.Hop(arrow, 8).Lasting(0.7f).Looping().Tween<UITweener>());
    }

    static Sprite Dial(Color color) => Kit.Picture("globe_dial", 50, 50).Tinted(color);
}
