/*
 * Plays a draw from the press to the prize, and deals new cards when the box asks for them. Draw
 * locks the screen and starts PlayDrawAnimation, which lets the light hop over the open slots and
 * ends in Take. Take records and pays the prize, and calls Refill if the box needs it; Refill
 * renews the box at once, while TurnSlotsUp shows the new cards one by one.
 */
namespace Landwright.Rewards;

// Drawing a slot, and filling the box anew.
public sealed partial class TarvNewAchiComponent
{
    const float RANDOM_DURATION = 0.2f;
    const float SlotGap = 0.04f;

    /// <summary>The slots in the order in which they light up; never the same twice in a row.</summary>
    static List<int> FlickerOrder(int[] open)
    {
        // With a single open slot the loop below would never find a different one to add, and
        // would not end.
        if (open.Length < 2)
            return [];
        List<int> order = [.. Utils.RandomSortList(open)];
        var length = open.Length == 2 ? Chance.Range(3, 5) : Chance.Range(10, 15);
        while (order.Count < length)
        {
            if (open[Chance.Range(0, open.Length)] is var next && next != order[^1])
                order.Add(next);
        }
        return order;
    }

    void Draw(string clickCode, Node pressed)
    {
        // Set before anything else, so that AllowPlay refuses a second press; the callback in Take
        // clears it.
        PlayingDraw = true;
        Flow.DOPropTrail(pressed.Position, trans_box.Position);
        boxAnimator.Play();
        StartSteps(PlayDrawAnimation());
        RefreshBtns();
        Game.ForceSave();
        VantlogController.Instance.ReportAchiNewClick(clickCode, Code(!IsLastChance));
        ReportShow();
    }

    IEnumerable<Wait> PlayDrawAnimation()
    {
        int[] open = [.. Enumerable.Range(0, uiItems.Length).Where(slot => !Box.gets[slot])];
        var flickers = FlickerOrder(open);
        var pace = MathF.Round(Chance.Range(0.15f, RANDOM_DURATION), 2);
        foreach (var slot in flickers)
        {
            yield return Wait.Seconds(pace);
            uiItems[slot].playDrawAni();
        }
        yield return Wait.Seconds(RANDOM_DURATION);

        // The prize is one more hop of the light.
        int[] candidates = [.. open.Except(flickers.TakeLast(1))];
        // The slot lit last is left out: with 2 and 5 open and the light going 2, 5, 2, the prize
        // is 5. A lone open slot has no flicker and is taken itself. At least one slot must be
        // open.
        Take(candidates[Chance.Range(0, candidates.Length)]);
    }

    void Take(int slot)
    {
        Box.gets[slot] = true;
        Box.Save();
        // Must come before Refill, which renews the box from which this reward is read.
        Flow.NewAchiOnFinish(uiItems[slot].Node.Position, Box.rewards[slot], () => PlayingDraw = false);
        uiItems[slot].PlayGetRewardAni();
        if (Box.NeedRefresh())
            Refill(afterSeconds: 0.9f, turnDown: false);
    }

    void Refill(float afterSeconds, bool turnDown = true)
    {
        Box.Refresh();
        Box.Save();
        StartSteps(TurnSlotsUp(afterSeconds, turnDown));
    }

    IEnumerable<Wait> TurnSlotsUp(float afterSeconds, bool turnDown = true)
    {
        // Keeps AllowPlay false until the last card is up; with eight slots that takes
        // afterSeconds plus 8 x 0.04 = 0.32 seconds.
        Refreshing = true;
        if (turnDown)
            ShowSlots(faceDown: true);
        yield return Wait.Seconds(afterSeconds);
        foreach (var (index, slot) in uiItems.Index())
        {
            yield return Wait.Seconds(SlotGap);
            slot.Refresh(Box.rewards[index], Box.gets[index]);
            if (!Box.gets[index])
                slot.PlayRefreshAni();
        }
        Refreshing = false;
    }
}
