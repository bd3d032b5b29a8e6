using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Online;

/// <summary>The names of the failures that the client finds by itself.</summary>
public static class ErrorCode
{
    public const string NO_INTERNET_CONNECTION = "NO_INTERNET_CONNECTION";
    public const string SERVER_RETURNED_NULL = "SERVER_RETURNED_NULL";
}

/// <summary>The body of a reply from the game server.</summary>
sealed class ServerReply(JObject body)
{
    /// <summary>Why it brings no result; null when it does.</summary>
    public string? Error =>
        body["error"]?.ToString() ?? (body["result"] is { Type: not JTokenType.Null } ? null : ErrorCode.SERVER_RETURNED_NULL);

    /// <summary>A result that is not an object counts as an empty one.</summary>
    public JObject Result { get; } = body["result"] as JObject ?? [];

    public JObject? GameProfile => Result.ObjectAt("GameProfile");

    public JObject? User => Result.ObjectAt("User");

    /// <summary>A text that is not a JSON object reads as a reply without a result.</summary>
    public static ServerReply Parse(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return new ServerReply(JObject.Load(reader));
        }
        catch (JsonException)
        {
            return new ServerReply([]);
        }
    }

    /// <summary>The body without its tokens, fit for the log.</summary>
    public override string ToString()
    {
        var copy = (JObject)body.DeepClone();
        foreach (var token in copy.Descendants().OfType<JProperty>().Where(member => member.Name == "token").ToArray())
            token.Value = "";
        return copy.ToString(Formatting.None);
    }
}
