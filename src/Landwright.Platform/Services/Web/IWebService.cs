namespace Landwright.Platform.Services;

/// <summary>A service that is asked with a GET. The reply is null when none came.</summary>
public interface IWebService
{
    /// <param name="pathAndQuery">The address without its host, beginning with a slash.</param>
    /// <param name="done">Takes the reply.</param>
    void Get(string pathAndQuery, Action<HttpReply?> done);
}

/// <summary>A web service at the address that a setting gives.</summary>
sealed class HostedService(string host) : IWebService
{
    public void Get(string pathAndQuery, Action<HttpReply?> done) => Outside.Http.Get(host.TrimEnd('/') + pathAndQuery, done);
}
