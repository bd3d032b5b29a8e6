using System.Globalization;
using Newtonsoft.Json;

namespace Landwright.Online;

/// <summary>The promotion service's reply.</summary>
public sealed class OCPAData
{
    public int ret;
    public string? msg;
}

/// <summary>Tells a promotion service of an installation. The game does not send this report yet.</summary>
public static class PromotionReport
{
    const string FormType = "application/x-www-form-urlencoded";
    const string OperatingSystem = "iOS";

    public static string OCPA_URL => Settings.Get("promotion_report_url");

    static string OCPA_KEY => Settings.Get("promotion_report_key");

    static string Version => PlatformSettings.currentPlatform.version;

    static string DeviceId => Uri.EscapeDataString(ClientServerController.Instance.GetDUID());

    static string Seconds => Utils.Timestamp.ToString(CultureInfo.InvariantCulture);

    public static string OCPA_SIGN() => Utils.Md5Sum(Version + DeviceId + OperatingSystem + Seconds);

    public static void PostRequestOCPA(string url, Action<HttpReply?> done) =>
        Outside.Http.Post(url, FormType, $"ver={Version}&idfa={DeviceId}&os={OperatingSystem}&ts={Seconds}", done);

    /// <summary>Sends the fields as scrambled JSON, and hands on the reply's text, or null when none came.</summary>
    public static void Post(string url, Dictionary<string, string> fields, Action<string?> done) =>
        Outside.Http.Post(url, FormType, Utils.XOR(JsonConvert.SerializeObject(fields, Formatting.Indented), OCPA_KEY), reply =>
        {
            if (reply is not { IsSuccess: true })
                Log.Error($"OCPA:{reply?.Reason ?? ErrorCode.NO_INTERNET_CONNECTION}");
            done(reply is { IsSuccess: true } ? reply.Text : null);
        });
}
