namespace Landwright.Platform.Services;

/// <summary>Stands in for the feedback service by keeping each comment in a journal.</summary>
public sealed class LocalFeedback : IWebService
{
    public Journal Journal { get; } = new("feedback");

    /// <summary>Leaves every request without a reply.</summary>
    public bool Fails { get; set; }

    public void Get(string pathAndQuery, Action<HttpReply?> done)
    {
        if (Fails)
        {
            Answers.Post(() => done(null));
            return;
        }
        Journal.Write(pathAndQuery);
        StandIns.Notify(StandInNotice.FeedbackSaved);
        Answers.Post(() => done(HttpReply.Ok("OK")));
    }
}
