/*
 * Plays the bursts and flying trails that mark progress on stages and on the world map. The public
 * methods look at which screens are showing and pass the flight to FlyHolding, some of them
 * through FlyOnWorldMap. FlyHolding takes an effect from vfxPool, sets the game screen's update
 * interval to its duration and plays it with the caller's callback. Where the screens rule a
 * flight out, its callback is dropped, so a caller cannot count on being called back.
 */
namespace Landwright.Shell;

// The trails of stages and of the world map, which fly only while their screen is there to be seen.
public sealed partial class UIController
{
    const float BurstSeconds = 2;
    const float UpgradeBurstSeconds = 2.28f;

    bool ShowsGameOrMap => comp_game.isShowing || comp_Map.isShowing;

    public void DOLevelStarTrail(Vector3 from, Vector3 to, Node? endParent, Action? callback)
    {
        // An open world detail is enough for the star, whereas DoLevelScoreFlyOnly needs the game
        // or the map. An open stage rules out both.
        if (comp_StageGame.isShowing || !(ShowsGameOrMap || comp_worldDetail.isShowing))
            return;
        vfxPool.Get(TrailKind.Burst).PlayOnce(from, BurstSeconds);
        FlyHolding(TrailKind.Star, from, to, callback);
    }

    public void DoLevelScoreFlyOnly(Vector3 from, Vector3 to, Action? callback)
    {
        if (!comp_StageGame.isShowing && ShowsGameOrMap)
            FlyHolding(TrailKind.Spark, from, to, callback);
    }

    public void DoLevelEndVFX(Vector3 endPos, Node? endParent)
    {
        if (comp_StageGame.isShowing)
            return;
        var burst = vfxPool.Get(TrailKind.Burst);
        burst.PlayOnceWithOutTrail(endPos, BurstSeconds, () =>
        {
            // Carried by what it celebrates, its sparks move along with it.
            if (endParent == null)
                return;
            burst.Node.SetParent(endParent);
            burst.TurnSimulateSpace(false);
        });
    }

    public void DOBuildingUpgradeTrail(Node from, Node to, Node? endParent, Action? callback)
    {
        // The burst plays whichever screen is showing; the test below holds back the star alone.
        vfxPool.Get(TrailKind.Burst).PlayOnce(from.Position, BurstSeconds);
        if (ShowsGameOrMap || comp_worldDetail.isShowing)
            FlyHolding(TrailKind.Star, from.Position, to.Position, callback);
    }

    public void DoUpgradeVFX(Node where)
    {
        if (comp_worldDetail.isShowing)
            vfxPool.Get(TrailKind.Celebration).PlayOnce(where.Position, UpgradeBurstSeconds);
    }

    public void DoCanCollectTrail(Node from, Node to, Action? callBack) =>
        FlyOnWorldMap(TrailKind.Spark, from.Position, to.Position, callBack);

    public void DoDoubleCollectDiamondVFX(Vector3 from, Vector3 to, Action? callback) =>
        FlyOnWorldMap(TrailKind.Gem, from, to, callback);

    public void DoDoubleCollectTicketVFX(Vector3 from, Vector3 to, Action? callback) =>
        FlyOnWorldMap(TrailKind.Ticket, from, to, callback);

    public void DoDoublePropTicketVFX(Node from, Node to, Action? callback) =>
        FlyOnWorldMap(TrailKind.Star, from.Position, to.Position, callback);

    /// <summary>
    /// Narrower than ShowsGameOrMap: an open game screen or comp_Map does not let these trails fly.
    /// </summary>
    void FlyOnWorldMap(TrailKind kind, Vector3 from, Vector3 to, Action? landed)
    {
        if (comp_worldMap.isShowing)
            FlyHolding(kind, from, to, landed);
    }

    void FlyHolding(TrailKind kind, Vector3 from, Vector3 to, Action? landed)
    {
        var effect = vfxPool.Get(kind);
        HoldGameScreen(effect);
        effect.Play(from, to, landed);
    }
}
