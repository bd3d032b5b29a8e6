/*
 * Event names and mode words for the UFO reports, which FlurryController imports and sends as they
 * stand.
 */
namespace Landwright.Core;

/// <summary>The names in the UFO's events.</summary>
public static class FlurryConstants
{
    public const string UFO_SHOW = "ufo_show";
    public const string UFO_TYPE = "ufo_type";
    public const string UFO_ADS = "ufo_ads";
    public const string UFO_MODE_SINGLE = "single";
    public const string UFO_MODE_STAGE = "stage";
}
