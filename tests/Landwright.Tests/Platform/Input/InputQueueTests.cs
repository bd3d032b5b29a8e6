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
        InputQueue.SetKey(Key.Enter, true);

        Assert.Equal(["ab", "\n", "c"], EachFrame(() => Keyboard.Typed).Where(text => text != ""));
    }

    static List<T> EachFrame<T>(Func<T> look)
    {
        var seen = new List<T>();
        while (!InputQueue.IsEmpty)
        {
            RunFrames();
            seen.Add(look());
        }
        return seen;
    }
}
