/*
 * Tests the old connection layer from its bytes up to a page that hosts a match. The wire tests
 * write and read single messages, including broken ones. The transport test opens a host and a
 * client on one port and polls both in turn until the host has heard some data. The lobby test
 * hands the page a failed match list and runs frames until the lobby reports that it is hosting.
 */
namespace Landwright.Tests.Developer;

/// <summary>The old connection layer's message form and its transport on loopback.</summary>
public sealed class LegacyNetTests : PlatformTest
{
    /// <summary>
    /// The count is of bytes, not letters: é takes two bytes in UTF-8, so two letters give 3, low
    /// byte first.
    /// </summary>
    [Theory]
    [InlineData("", new byte[] { 0, 0 })]
    [InlineData("hé", new byte[] { 3, 0, (byte)'h', 0xC3, 0xA9 })]
    public void A_text_is_its_byte_count_little_endian_then_its_bytes(string text, byte[] message)
    {
        Assert.Equal(message, LegacyWire.Write(text));
        Assert.Equal(text, LegacyWire.Read(message));
    }

    [Fact]
    public void Texts_too_long_are_refused_and_messages_from_outside_that_lie_read_as_nothing()
    {
        Assert.Null(LegacyWire.Write(new string('a', LegacyWire.MostBytes + 1)));
        Assert.NotNull(LegacyWire.Write(new string('a', LegacyWire.MostBytes)));
        Assert.Equal([0, 0], LegacyWire.Write(null));
        // In turn: a count of 5 with one byte behind it, a message too short to hold a count,
        // bytes that are not valid UTF-8, and a count of 65535 with one byte behind it.
        Assert.Null(LegacyWire.Read([5, 0, (byte)'a']));
        Assert.Null(LegacyWire.Read([1]));
        Assert.Null(LegacyWire.Read([2, 0, 0xC3, 0x28]));
        Assert.Null(LegacyWire.Read([0xFF, 0xFF, 0]));
    }

    [Fact]
    public void A_host_on_loopback_hears_a_client_connect_and_speak()
    {
        using var host = LegacyTransport.Host(25_011);
        Assert.NotNull(host);
        using var client = LegacyTransport.Connect(25_011);
        Assert.NotNull(client);
        var heard = new List<LegacyEvent>();
        var deadline = DateTime.UtcNow.AddSeconds(5);
        var sent = false;
        while (DateTime.UtcNow < deadline && !heard.Any(e => e.Kind == LegacyEventKind.Data))
        {
            while (host.Poll(out var next))
                heard.Add(next);
            // The client can speak only after its own connect event, which brings the connection
            // id that Send needs.
            while (client.Poll(out var mine))
            {
                if (mine.Kind == LegacyEventKind.Connect)
                    sent = client.Send(mine.ConnectionId, "ready");
            }
            Thread.Sleep(10);
        }
        Assert.True(sent);
        // The whole list is compared, so a repeated event or data ahead of the connect would fail.
        Assert.Equal([LegacyEventKind.Connect, LegacyEventKind.Data], heard.Select(e => e.Kind));
        Assert.Equal("ready", heard[1].Text);
        Assert.False(host.Send(999, "nobody"));
    }
}

/// <summary>The old lobby test page over the machine's matchmaker.</summary>
public sealed class LobbyPageTests : PlatformTest
{
    [Fact]
    public void A_request_that_delivers_no_list_counts_as_empty_and_the_page_opens_a_match()
    {
        var lobby = Spawn(new mptest_lobby());
        RunFrames();
        var page = new Landwright.Developer.DebugTestUIController.MPPage();
        try
        {
            page.OnMultiplayerMatchList(false, "no answer", null);
            Assert.True(page.b_hosting);
            var deadline = DateTime.UtcNow.AddSeconds(5);
            // Hosting is reported some time after the page asks for it, so frames run with short
            // real pauses for up to five seconds.
            while (DateTime.UtcNow < deadline && !lobby.s_status.StartsWith("Hosting", StringComparison.Ordinal))
            {
                RunFrames();
                Thread.Sleep(10);
            }
            Assert.StartsWith("Hosting: 127.0.0.1:25000", lobby.s_status);
            Assert.True(lobby.Connection.b_MatchCreated);
        }
        finally
        {
            // Runs even when an assertion fails. The lobby goes first, with a frame for its node
            // to be removed, and then the matchmaker, which is static and would otherwise go on
            // serving into later tests.
            lobby.Node.Destroy();
            RunFrames();
            LocalMatchmaker.StopServing();
        }
    }
}
