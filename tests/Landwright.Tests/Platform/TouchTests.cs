/*
 * Feeds the static Touches queue several events between frames and checks what each frame then
 * reports. Touches keeps its state between calls, so the test resets it first, and its local Frame
 * function begins a frame and copies the touches out.
 */
namespace Landwright.Tests.Platform;

public sealed class TouchTests
{
    [Fact]
    public void A_finger_that_goes_down_and_up_at_once_is_seen_down_then_up_and_moves_merge()
    {
        Touches.Reset();
        Touches.Press(4, new(10, 10));
        Touches.Move(4, new(20, 20));
        Touches.Press(7, new(50, 50));
        Touches.Move(4, new(30, 30));
        Touches.Lift(4, new(40, 40));

        // Finger 4's lift waits a frame so that its press is seen, and its moves merge into the
        // final position. Finger 7, pressed in between, waits as well.
        Assert.Equal([new Touch(4, TouchPhase.Began, new(10, 10))], Frame());
        Assert.Equal([new Touch(4, TouchPhase.Ended, new(40, 40)), new Touch(7, TouchPhase.Began, new(50, 50))], Frame());
        Assert.Equal([new Touch(7, TouchPhase.Stationary, new(50, 50))], Frame());
        Assert.True(Touches.AnyHeld);
        Touches.Lift(7, new(50, 50), cancelled: true);
        Assert.Equal([new Touch(7, TouchPhase.Cancelled, new(50, 50))], Frame());
        Assert.False(Touches.AnyHeld);
        Assert.Empty(Frame());

        static Touch[] Frame()
        {
            Touches.BeginFrame();
            return [.. Touches.All];
        }
    }
}
