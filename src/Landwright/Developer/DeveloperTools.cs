namespace Landwright.Developer;

/// <summary>The one switch of the developer tools, in any build: the setting <c>developer_menu</c>, which the launch option sets.</summary>
public static class DeveloperTools
{
    public const string SettingName = "developer_menu";

    /// <summary>Off unless the setting holds something other than empty, "0" or "false".</summary>
    public static bool IsOn => Settings.Get(SettingName) is var value && value != "" && value != "0" && !value.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>Turns the tools on for this launch; a host calls it after the launch has begun.</summary>
    public static void SwitchOn() => Settings.Override(SettingName, "1");
}
