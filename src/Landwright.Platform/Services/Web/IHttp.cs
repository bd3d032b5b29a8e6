using System.Text;

namespace Landwright.Platform.Services;

/// <summary>Sends web requests. The reply is null when none came: a bad address, no connection, or a time-out.</summary>
public interface IHttp
{
    void Get(string url, Action<HttpReply?> done);

    void Post(string url, string contentType, string body, Action<HttpReply?> done);
}

/// <summary>What a web server answered.</summary>
public sealed record HttpReply(int Status, string Reason, byte[] Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Ok(string text) => new(200, "OK", Encoding.UTF8.GetBytes(text));
}
