using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>The named documents of the application's configuration.</summary>
public sealed class AppCustomData
{
    public AppCustomDataUnit?[]? data;
}

/// <summary>One named document. Its value is a string that holds JSON or, to be easier to edit, the JSON itself.</summary>
public sealed class AppCustomDataUnit
{
    public string? key;
    public JToken? value;
}
