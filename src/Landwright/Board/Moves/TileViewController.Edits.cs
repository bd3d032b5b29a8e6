/*
 * Shows tiles created, removed or upgraded by an event other than a swipe. Each handler opens with
 * BeginAnimation, which hurries the steps still pending from the previous animation, and then
 * works through its event's list. Relevel also serves undo, and Appear the landing of a swipe.
 */
namespace Landwright.Board;

// Tiles that come, go or grow outside a swipe.
public sealed partial class TileViewController
{
    void HandleCreateEvent(CreateEvent _ev)
    {
        BeginAnimation(0);
        foreach (var created in _ev.l_creates)
        {
            // The old occupant is forgotten before a new view is made for the same cell.
            if (trans_tile(created.x, created.y).Tile is { } crushed)
                Dismiss(crushed);
            Appear(CreateTile(created), created.type);
        }
        if (isRevealOwed)
            StartSteps(PlayLevelTileAnimation());
    }

    void HandleRemoveEvent(RemoveEvent _ev)
    {
        BeginAnimation(0);
        foreach (var removal in _ev.l_removes)
        {
            // A Pass removal goes back to the pool at once, while other kinds play a clip first
            // and are pooled when it ends.
            if (ViewOf(removal.ID) is not { } view)
                Log.Error($"ID not found: {removal.ID}\n{LogIDs()}");
            else if (removal.type == RemoveType.Pass)
                ReturnTileToPool(Forget(view));
            else
                Dismiss(view);
        }
    }

    void HandleUpgradeEvent(UpgradeEvent _ev)
    {
        BeginAnimation(0);
        foreach (var upgrade in _ev.l_upgrades)
            Relevel(upgrade, upgrade.toLevel);
    }

    void Relevel(UpgradeEventInfo upgrade, int level)
    {
        if (ViewOf(upgrade.ID) is not { } old)
        {
            Log.Error($"HandleUpgradeEvent:{upgrade.ID} is not exist,game mode:{Game.m_mode}");
            return;
        }
        // Old and new views share one ID, so the old one must be forgotten before its successor is
        // created.
        ReturnTileToPool(Forget(old));
        CreateTile(upgrade.x, upgrade.y, level, upgrade.ID!).DoMerged();
    }

    TileView CreateTile(CreateEventInfo created) =>
        CreateTile(created.x, created.y, created.level, created.ID!, created.bID, created.belong);

    static void Appear(TileView view, CreateType cause)
    {
        if (cause == CreateType.Skill)
            view.DoCreateBySkill();
        else if (cause == CreateType.Normal)
            view.DoCreate();
        else
            view.Node.SetActive(true);
    }
}
