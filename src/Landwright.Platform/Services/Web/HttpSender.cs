/*
 * Sends GET and POST requests on a background task and hands each result to the caller's callback
 * through Answers. Both go through one path, which answers null without sending when the device is
 * offline or the address is unusable.
 */
using System.Text;

namespace Landwright.Platform.Services;

/// <summary>The real web client.</summary>
public sealed class HttpSender : IHttp
{
    const int LargestReply = 16 << 20;

    /// <summary>
    /// Shared by all instances, so the time limit, which each instance sets for itself, is applied
    /// per request by a token.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestReply });

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How many requests have been sent.</summary>
    public int SentCount { get; private set; }

    public void Get(string url, Action<HttpReply?> done) => Send(HttpMethod.Get, url, null, done);

    public void Post(string url, string contentType, string body, Action<HttpReply?> done)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { ContentType = new(contentType) } };
        Send(HttpMethod.Post, url, content, done);
    }

    void Send(HttpMethod method, string url, HttpContent? content, Action<HttpReply?> done)
    {
        if (!Device.IsOnline || App.WebAddress(url) is not { } address)
        {
            Answers.Post(() => done(null));
            return;
        }
        // Counted before the exchange, so requests that fail or time out are included.
        SentCount++;
        Answers.PostWhenDone(Task.Run(() => Exchange(method, address, content)), done);
    }

    async Task<HttpReply?> Exchange(HttpMethod method, Uri address, HttpContent? content)
    {
        using var request = new HttpRequestMessage(method, address) { Content = content };
        // One deadline spans both the sending and the reading of the body.
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await Client.Value.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new HttpReply((int)response.StatusCode, response.ReasonPhrase ?? "", body);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            // Only a failed exchange ends here, including a body over LargestReply; a status such
            // as 404 still returns a reply.
            return null;
        }
    }
}
