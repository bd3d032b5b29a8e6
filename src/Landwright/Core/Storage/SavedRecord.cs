using Newtonsoft.Json;

namespace Landwright.Core;

/// <summary>Keeps a record in the preferences as sealed JSON.</summary>
public static class SavedRecord
{
    // A stored null leaves the member as its constructor made it, so no list of a record is ever missing.
    static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    // Records are written during play, so they share one buffer.
    static readonly MemoryStream Buffer = new();
    static readonly StreamWriter Json = new(Buffer);

    public static void Write(string key, object record)
    {
        Json.Flush();
        Buffer.SetLength(0);
        JsonSerializer.CreateDefault().Serialize(Json, record);
        Json.Flush();
        Prefs.SetString(key, Cipher.Encrypt(Buffer.GetBuffer().AsSpan(0, (int)Buffer.Length)));
    }

    /// <summary>The record, or null when there is none. A text that cannot be read is kept under <see cref="SideKey"/>.</summary>
    public static T? Read<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        var stored = Prefs.GetString(key);
        if (!Cipher.TryDecrypt(stored, out var json))
            return SetAside("its seal is broken");
        try
        {
            var record = JsonConvert.DeserializeObject<T>(json, Reading);
            return record != null && isSound?.Invoke(record) == false ? SetAside("it has the wrong shape") : record;
        }
        catch (Exception error) when (Utils.IsBadJson(error))
        {
            return SetAside(error.Message);
        }

        T? SetAside(string reason)
        {
            Prefs.SetString(SideKey(key), stored);
            Log.Error($"The saved record \"{key}\" cannot be read and is kept as \"{SideKey(key)}\": {reason}");
            return null;
        }
    }

    public static string SideKey(string key) => $"{key}_unreadable";
}
