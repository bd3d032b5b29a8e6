using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Online;

/// <summary>Tells why an operation of the game server failed. The code is always 0.</summary>
public delegate void ServerFailure(int code, string message);

/// <summary>
/// The client of the game's own server. Every exchange is a POST of a JSON object of strings, answered by an object with
/// an "error" or a "result"; each operation calls exactly one of its two callbacks, which may be null.
/// </summary>
public sealed partial class ClientServerController : Singleton<ClientServerController>
{
    const string DeviceIdKey = "__dID";

    public readonly PlayerData_Remote cache_playerData = new();
    public readonly GameProfile cache_gameProfile = new();

    /// <summary>While this is on, as it is in the shipped game, every operation succeeds at once and nothing is sent.</summary>
    public bool b_dryRun = true;

    static string bundleID => PlatformSettings.currentPlatform.bundleID;

    static string Version => PlatformSettings.currentPlatform.version;

    /// <summary>The address to which an endpoint's name is appended.</summary>
    public string ServerURL() =>
        b_useTarvLogin ? HostAt("login_server_host") + "v1/"
        : StartMigrate ? HostAt("migration_server_host") + "v1/"
        : HostAt("functions_host");

    /// <summary>The device's id, which is fixed at its first use.</summary>
    public string GetDUID()
    {
        if (!Prefs.Has(DeviceIdKey))
            Prefs.SetString(DeviceIdKey, Device.UniqueId);
        return Prefs.GetString(DeviceIdKey);
    }

    static string HostAt(string setting) => Settings.Get(setting).TrimEnd('/') + "/";

    static void Fail(ServerFailure? failure, string message)
    {
        Log.Error(message);
        failure?.Invoke(0, message);
    }

    /// <summary>Sends a request that carries the login token, logging in first when there is none.</summary>
    void Call(string endpoint, Func<Field[]> fields, Action? success, ServerFailure? failure, Action<ServerReply>? ownStep = null)
    {
        if (b_dryRun)
        {
            Utils.Callback(success);
            return;
        }
        RetrieveToken(token => PostRequest(endpoint, Envelope(token, fields()), failure, reply =>
        {
            Utils.Callback(success);
            ownStep?.Invoke(reply);
        }), failure, autoLogin: true);
    }

    static Field[] Envelope(string? token, Field[] fields) => [new("token", token), new("bID", bundleID), .. fields, new("v", Version)];

    void PostRequest(string endpoint, Field[] fields, ServerFailure? failure, Action<ServerReply> success)
    {
        var url = ServerURL() + endpoint;
        var body = new JObject();
        foreach (var (name, value) in fields)
        {
            if (value == null)
                Log.Error($"argument error,req url:{url}");
            else
                body[name] = value;
        }
        DebugLog.Log(url);
        Outside.Http.Post(
            url, "application/json", body.ToString(Formatting.None), response => HandleFinishedRequest(response, success, failure));
    }

    readonly record struct Field(string Name, string? Value);
}
