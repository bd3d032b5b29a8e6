using Landwright.Driver;

namespace Landwright.Tests.Rooms;

public sealed class RoomsConformanceTests : PlatformTest
{
    public static TheoryData<string> Checks => [.. RoomsConformance.Cases.Select(check => check.Name)];

    public RoomsConformanceTests() => GamePayloads.Register();

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_embedded_service_keeps_the_contract(string name)
    {
        var check = RoomsConformance.Cases.Single(each => each.Name == name).Run;

        Assert.Null(RoomsCheckCommand.Check(new EmbeddedRig(), check, "t-"));
        Logged.RemoveAll(line => line.Level == LogLevel.Warning);
    }
}
