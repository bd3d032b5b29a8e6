using System.Text.Json.Serialization;

namespace Landwright.Platform.Storage;

/// <summary>
/// How a table of texts is read, and the layout, one key a line, in which the preferences write theirs. Made at build
/// time, so that the first file read at start-up does not wait for the serializer to look the table's type over.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class StringTableJson : JsonSerializerContext;
