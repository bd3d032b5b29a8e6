/*
 * Queues bursts of clicks, keys and text, then steps frames to see what Mouse and Keyboard report
 * in each. EachFrame plays a queue out to its end, and FramesUntilAClickActs measures how long a
 * new click waits behind a backlog.
 */
namespace Landwright.Tests.Platform.Input;

public sealed class InputQueueTests : PlatformTest
{
    [Fact]
    public void Clicks_that_arrive_together_are_each_seen_at_their_own_place()
    {
        InputQueue.Click(new Vector2(-100, 0));
        InputQueue.Click(new Vector2(200, 0));

        var seen = EachFrame(() => $"{(Mouse.WasPressed() ? "down" : Mouse.WasReleased() ? "up" : "")} {Mouse.DesignPosition.X}");

        Assert.Equal(["down -100", "up -100", "down 200", "up 200"], seen);
    }

    [Fact]
    public void Keys_that_arrive_together_come_one_a_frame_in_their_order()
    {
        // Up comes twice to show that a repeated key keeps both presses. Frames without a press
        // are dropped below, and Assert.Single refuses two keys in one frame.
        Key[] pressed = [Key.Left, Key.Up, Key.Up, Key.Escape];
        InputQueue.SetKey(pressed[0], true);
        Array.ForEach(pressed[1..], InputQueue.Tap);

        var seen = EachFrame(() => Enum.GetValues<Key>().Where(Keyboard.WasPressed).ToArray());

        Assert.Equal(pressed, seen.Where(keys => keys.Length > 0).Select(keys => Assert.Single(keys)));
    }

    [Fact]
    public void Enter_types_a_line_feed_that_stands_alone_and_does_not_repeat()
    {
        InputQueue.Type("ab");
        InputQueue.SetKey(Key.Enter, true);
        InputQueue.Type("c");
        // Enter is still held from the first call, so this one adds no second line feed.
        InputQueue.SetKey(Key.Enter, true);

        Assert.Equal(["ab", "\n", "c"], EachFrame(() => Keyboard.Typed).Where(text => text != ""));
    }

    [Fact]
    public void After_a_flood_of_clicks_or_a_minute_of_keys_the_next_click_acts_within_half_a_second()
    {
        // At a frame for down and one for up, 5000 clicks would take 10000 frames, far over the 30
        // allowed.
        for (var click = 0; click < 5000; click++)
            InputQueue.Click(new Vector2(-100, 0));
        RunFrames();
        Assert.InRange(FramesUntilAClickActs(), 1, 30);

        var keys = Enum.GetValues<Key>();
        // A fixed seed gives the same 36000 taps in each run.
        var random = new Random(7);
        for (var frame = 0; frame < 3600; frame++)
        {
            for (var tap = 0; tap < 10; tap++)
                InputQueue.Tap(keys[random.Next(keys.Length)]);
            RunFrames();
        }
        Assert.InRange(FramesUntilAClickActs(), 1, 30);
        Assert.DoesNotContain(Enum.GetValues<Key>(), Keyboard.IsHeld);
    }

    [Fact]
    public void A_dozen_clicks_at_once_and_all_that_arrives_during_a_stall_are_still_seen()
    {
        for (var click = 0; click < 12; click++)
            InputQueue.Click(new Vector2(click, 0));
        Assert.Equal(12, EachFrame(() => Mouse.WasPressed()).Count(pressed => pressed));

        InputQueue.Click(new Vector2(-100, 0));
        InputQueue.Tap(Key.Escape);
        Runtime.Frame(3);
        Assert.True(Mouse.WasPressed());
        Assert.Contains(true, EachFrame(() => Keyboard.WasPressed(Key.Escape)));
    }

    /// <summary>Queues a click on a place of its own, and counts the frames until the game sees it pressed there.</summary>
    static int FramesUntilAClickActs()
    {
        // The flood clicks at -100, so a press near 250 can only be this one.
        InputQueue.Click(new Vector2(250, 100));
        for (var frames = 1; frames <= 600; frames++)
        {
            RunFrames();
            if (Mouse.WasPressed() && Math.Abs(Mouse.DesignPosition.X - 250) < 1)
                return frames;
        }
        // Lies outside the range the callers accept, so a click that is not seen fails the test.
        return int.MaxValue;
    }

    static List<T> EachFrame<T>(Func<T> look)
    {
        var seen = new List<T>();
        while (!InputQueue.IsEmpty)
        {
            RunFrames();
            seen.Add(look());
        }
        // The look follows the frame that empties the queue, so the last event is included; a
        // queue empty from the start gives an empty list.
        return seen;
    }
}
