using Landwright.Driver;

namespace Landwright.Tests.Rooms;

public sealed class ScriptedParticipantsTests
{
    [Fact]
    public void A_script_plays_the_other_devices_of_a_room_and_fails_the_games_link()
    {
        const string Steps = """
            call StandIns.Rooms.AddParticipant bob; call StandIns.Rooms.AddParticipant ann
            call StandIns.Rooms.Participant(bob).Connect 1; call StandIns.Rooms.Participant(ann).Connect 1; wait 0.1
            call StandIns.Rooms.Participant(bob).Create 01234; wait 0.1
            call StandIns.Rooms.Participant(ann).Join 01234; wait 0.1
            call StandIns.Rooms.Participant(ann).SetProperty @StandIns.Rooms.Participant(ann).Link.UserId ready
            call StandIns.Rooms.Participant(bob).Raise 9 hello; wait 0.1
            expect StandIns.Rooms.Participant(bob).Link.RoomProperties.Count 1
            expect StandIns.Rooms.Participant(ann).HasHeard("event 9 from 1") true
            call StandIns.Rooms.Participant(ann).Drop; wait 0.1
            expect StandIns.Rooms.Participant(bob).HasHeard("member left 2") true
            set StandIns.Rooms.Fails.ConnectFails true; expect Outside.Rooms.Connect("1") true; wait 0.1
            expect Outside.Rooms.State Disconnected
            """;
        using var folder = new ScratchFolder();
        var script = Path.Combine(folder.Path, "rooms.play");
        File.WriteAllText(script, Steps.Replace(';', '\n'));

        var run = ChildRun.Play(new PlayOptions { Script = script });

        Assert.True(run.Passed, run.Output);
    }
}
