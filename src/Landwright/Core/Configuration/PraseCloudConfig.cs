/*
 * Asks a server for the configuration's current stamp and downloads the data when that stamp
 * differs from the saved one. The steps form a chain: OnStart requests the stamp, VersionSuccess
 * compares it, and DataSuccess hands the download to HollinData. _businessConfig carries the new
 * stamp between the last two steps. A failed request is logged and ends the chain.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>Fills the remote configuration, so it is created before any reader. It fetches only when its hosts are set.</summary>
public sealed class PraseCloudConfig : Component
{
    const string VersionKey = "version";
    const string StampKey = "business_config";

    string _businessConfig = "";

    static string VERSION => $"{Settings.Get("config_version_host")}/orbiton_android/getversions.php";

    static string DATA =>
        $"{Settings.Get("config_data_host")}/api/config?lan=null&apkversion={App.Version}&os=android&channelid=null&mcc=null" +
        $"&version=1&osversion=null&pkg={Settings.Get("package_name")}&aid=null";

    protected override void OnCreate()
    {
        // With no stored version the comparison uses 1.0.0, so a first run of another version also
        // counts as an update.
        var isUpdate = Prefs.GetString(VersionKey, "1.0.0") != App.Version;
        if (isUpdate)
            Prefs.SetString(VersionKey, App.Version);
        HollinData.initData(isUpdate);
    }

    protected override void OnStart()
    {
        if (Settings.Get("config_version_host") != "" && Settings.Get("config_data_host") != "")
            Get(VERSION, VersionSuccess);
    }

    static void Get(string url, Action<string> onSuccess) => Outside.Http.Get(url, reply =>
    {
        if (reply is { IsSuccess: true })
            onSuccess(reply.Text);
        else
            Log.Info($"WWW Error: {reply?.Reason ?? "no reply"}");
    });

    void VersionSuccess(string text)
    {
        if (!Utils.TryReadJson<JObject>(text, "the configuration's version", out var reply)
            || reply.SelectToken("data.business_config") is not { Type: not JTokenType.Null } stamp)
        {
            return;
        }
        _businessConfig = HollinData.TextOf(stamp);
        if (_businessConfig != Prefs.GetString(StampKey))
            Get(DATA, DataSuccess);
    }

    void DataSuccess(string text)
    {
        HollinData.praseData(text);
        // Saved after praseData returns: if the download fails or the parsing throws, the old
        // stamp stays and the next start asks for the data again.
        Prefs.SetString(StampKey, _businessConfig);
    }
}
