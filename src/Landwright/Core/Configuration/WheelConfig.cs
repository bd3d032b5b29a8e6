namespace Landwright.Core;

/// <summary>The prize wheel's remote values, unparsed.</summary>
public sealed record WheelConfig(
    string ufo_Settings = "",
    string wheel_diamonds = "",
    string wheel_chances = "",
    string wheel_specific_chances = "",
    string wheel_diamondtime_config = "");
