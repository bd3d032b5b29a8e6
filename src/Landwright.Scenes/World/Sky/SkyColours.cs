using Newtonsoft.Json.Linq;

namespace Landwright.Scenes;

/// <summary>A day in eight steps, and the colours that a theme has at each.</summary>
static class SkyColours
{
    /// <summary>How many of a theme's sky colours lie above the horizon.</summary>
    public const int Stops = 3;

    static readonly Hour Day = new("day", Color.White, Color.White);
    static readonly Hour Dusk = new("dusk", Color.Hex(0xFFE2D2), Color.Hex(0xFFC6DE));
    static readonly Hour Night = new("night", Color.Hex(0xA8A4E4), Color.Hex(0x6660B4));
    static readonly Hour[] Keyframes = [Day, Day, Day, Day, Dusk, Night, Night, Dusk, Day];

    /// <summary>The gradient's centre stays far above the screen, and wanders from side to side.</summary>
    public static List<Vector2> Centres => [.. Keyframes.Select((_, i) => new Vector2(0.4f * MathF.Cos(i * MathF.Tau / 8), 2.2f))];

    public static TimeZoneRange TimesOfDay => new()
    {
        range_morning = new(0, 3.5f),
        range_dusk = new(3.5f, 4.6f),
        range_night = new(4.6f, 6.7f),
        range_morning_after_night = new(6.7f, 8),
    };

    /// <summary>Each building lights up at its own moment of the dusk.</summary>
    public static TileLightSchedule WindowLights => new() { range_night_start = new(4.05f, 4.6f), range_night_end = new(6.4f, 6.9f) };

    public static void Fill(UIGradientAnimation sky, string theme)
    {
        var themes = JObject.Parse(Assets.ReadText("config/themes.json") ?? "{}");
        var hours = Keyframes.Select(hour => (themes[theme] ?? themes[ThemeController.DefaultTheme])![hour.Name]!).ToList();
        sky.tints = [.. Keyframes.Select(hour => hour.Weather)];
        sky.cloudTints_front = [.. Keyframes.Select(hour => hour.Clouds)];
        sky.tints_tile = hours.ConvertAll(hour => ArtRegistry.ColourOf(hour["board"]!));
        sky.tints_middleGround = hours.ConvertAll(hour => ArtRegistry.ColourOf(hour["backdrop"]!));
        // The renderer holds this very list.
        sky.gradients.Clear();
        sky.gradients.AddRange(hours.Select(hour => hour["sky"]!.Take(Stops).Select(ArtRegistry.ColourOf).ToArray()));
    }

    sealed record Hour(string Name, Color Weather, Color Clouds);
}
