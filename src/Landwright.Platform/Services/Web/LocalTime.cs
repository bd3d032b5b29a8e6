namespace Landwright.Platform.Services;

/// <summary>Stands in for the time-zone service, answering from the system's clock.</summary>
public sealed class LocalTime : IWebService
{
    /// <summary>Leaves every request without a reply.</summary>
    public bool Fails { get; set; }

    public void Get(string pathAndQuery, Action<HttpReply?> done) => Answers.Post(() => done(Fails ? null : Reply()));

    static HttpReply Reply()
    {
        var seconds = (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var zone = FormattableString.Invariant($$"""{"zoneName":"UTC","gmtOffset":0,"timestamp":{{seconds:0.###}}}""");
        return HttpReply.Ok($$"""{"status":"OK","message":"","zones":[{{zone}}]}""");
    }
}
