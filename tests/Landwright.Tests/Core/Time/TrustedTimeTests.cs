/*
 * Checks how TimeController turns a time server's reply into a clock that runs on with real time,
 * and when SessionController takes a pause as the end of a session. Replies are handed straight to
 * ProcessRequest, while Clock and PauseFor move time without waiting.
 */
namespace Landwright.Tests.Core;

public sealed class TrustedTimeTests : CoreTest
{
    static TimeController Time => TimeController.Instance;

    [Fact]
    public void The_answer_is_carried_forward_by_real_time_until_a_resume()
    {
        var calls = 0;
        // Keeps the requests from being answered before the reply below is handed in.
        StandIns.Time.Fails = true;
        Time.Request(() => calls++);
        Time.Request(() => calls++);
        Time.ProcessRequest(HttpReply.Ok("""{"status":"OK","zones":[{"gmtOffset":-18000,"timestamp":1000000000}]}"""));
        Clock.Skip(30);
        // The offset is taken off the timestamp and the time since is added: 1,000,000,000 +
        // 18,000 + 30. One reply serves both waiting callbacks, and a range includes its two ends.
        Assert.Equal((2, 1_000_018_030), (calls, Time.d_currentTime));
        Assert.True(Time.IsWithinTime(1_000_018_030, 1_000_018_030));

        PauseFor(10);
        Assert.False(Time.IsWithinTime(0, double.MaxValue));
        Assert.Equal(Clock.Now, Time.currentTime);

        StandIns.Time.Fails = false;
        RunFrames(2);
        // The time is fetched again after the resume, but callbacks already served are not called
        // twice.
        Assert.Equal((2, true), (calls, Time.b_isAvailable));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"status":"FAILED","zones":[{"timestamp":5}]}""")]
    [InlineData("""{"status":"OK","zones":[]}""")]
    [InlineData("""{"status":"OK","zones":[{"timestamp":1e300}]}""")]
    public void A_bad_answer_leaves_the_device_clock(string reply)
    {
        Time.ProcessRequest(HttpReply.Ok(reply));
        Assert.False(Time.b_isAvailable);
    }

    [Theory]
    [InlineData(179, 0)]
    [InlineData(181, 1)]
    public void Only_a_long_pause_ends_the_session(int seconds, int ended)
    {
        var ends = 0;
        void Count() => ends++;
        TrustTheClock();
        var start = Prefs.GetString("session_start");
        SessionController.OnSessionEnd += Count;
        PauseFor(seconds);
        RunFrames(2);
        SessionController.OnSessionEnd -= Count;

        // A session that goes on keeps its stored start; one that ended gets a new one.
        Assert.Equal((ended, ended == 0), (ends, Prefs.GetString("session_start") == start));
    }
}
