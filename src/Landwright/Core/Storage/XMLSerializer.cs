/*
 * Turns records into XML, encrypts the text and stores it in the preferences under a key made from
 * the file name. Reading goes the other way: Load decrypts the text and Read parses it, while
 * Deserialize2 skips Load and takes plain XML. Failures that surface as InvalidOperationException
 * go to Report, and a failed read gives null.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Landwright.Core;

/// <summary>Keeps records as sealed XML files within the preferences. A failure is logged and reported, never thrown.</summary>
public static class XMLSerializer
{
    static string Password => PlatformSettings.currentPlatform.esKey;

    /// <summary>
    /// Tells only that something is stored, not that it can be decrypted or parsed.
    /// </summary>
    public static bool Exists(string fileName) => Prefs.Has(KeyOf(fileName));

    public static void Serialize<T>(string fileName, T instance)
    {
        try
        {
            using var text = new StringWriter();
            // The inner using closes the writer before the text is taken, since XmlWriter buffers
            // and an open one could leave the end of the document out.
            using (var writer = XmlWriter.Create(text))
                WriteBare(writer, instance);
            Prefs.SetString(KeyOf(fileName), Cipher.Encrypt(text.ToString(), Password));
        }
        catch (InvalidOperationException error)
        {
            Report("- Serialization Error", error.Message);
        }
    }

    public static T? Deserialize<T>(string fileName) where T : class
    {
        Log.Info($"XS - Deserialize {fileName}");
        // A file that is stored but damaged passes this test; Load then yields no XML, so Read
        // reports a failure. An absent file gets just the warning below.
        if (Exists(fileName))
            return Read<T>(Load(fileName), "- Deserialization Error");
        Log.Warning($"Deserialize - Do not have the file: {fileName}");
        return null;
    }

    /// <summary>Reads a record from XML that is already at hand.</summary>
    public static T? Deserialize2<T>(string data) where T : class => Read<T>(data, "- Deserialization2 Error");

    /// <summary>A file's text; empty when it is missing or damaged.</summary>
    public static string Load(string fileName)
    {
        Log.Info($"XS - Load: {fileName}");
        return Cipher.TryDecrypt(Prefs.GetString(KeyOf(fileName)), out var text, Password) ? text : "";
    }

    /// <summary>Writes a value without namespaces.</summary>
    internal static void WriteBare<T>(XmlWriter writer, T value) =>
        new XmlSerializer(typeof(T)).Serialize(writer, value, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));

    /// <summary>
    /// The prefix keeps these entries apart from other preferences; changing it would leave files
    /// already stored unreachable.
    /// </summary>
    static string KeyOf(string fileName) => $"file:{fileName}";

    static T? Read<T>(string xml, string failureEvent) where T : class
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml));
            // XmlSerializer wraps malformed XML and unparsable values in
            // InvalidOperationException, caught below. A root marked nil gives null instead, which
            // fails this test.
            if (new XmlSerializer(typeof(T)).Deserialize(reader) is T record)
                return record;
            Log.Error("XS - Cannot Deserialize");
            Report(failureEvent, "Deserialization returns null object");
        }
        catch (InvalidOperationException error)
        {
            Report(failureEvent, error.Message);
        }
        return null;
    }

    static void Report(string failureEvent, string error)
    {
        AnalyticsController.LogEvent(failureEvent, "Error", error);
        Log.Error($"{failureEvent}: {error}");
    }
}
