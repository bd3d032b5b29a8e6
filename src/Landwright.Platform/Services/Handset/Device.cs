namespace Landwright.Platform.Services;

/// <summary>The identifier by which advertisers know a device, and whether its owner allows that.</summary>
public readonly record struct AdvertisingIdentity(string Id, bool IsTrackingEnabled, string Error);

/// <summary>The device that the game is told it runs on: a strong one, with a name that gives nothing away.</summary>
public static class Device
{
    public const string Name = "Desktop";
    public const string Model = "Desktop";
    public const int GraphicsMemoryMegabytes = 4096;
    public const int ProcessorMegahertz = 3000;
    public const int RenderTargetCount = 8;

    /// <summary>The player's language as a tag, such as "en", "pt-BR" or "zh-TW". The host sets it.</summary>
    public static string Locale { get; set; } = "en";

    /// <summary>Whether there is any network.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>Drawn afresh for each run, so it identifies nothing until the game stores it.</summary>
    public static string UniqueId { get; } = Guid.NewGuid().ToString("N");

    public static bool AllowsAdTracking { get; set; }

    public static void RequestAdvertisingId(Action<AdvertisingIdentity> answer) =>
        Answers.Post(() => answer(new(AllowsAdTracking ? UniqueId : "", AllowsAdTracking, "")));

    internal static void Reset() => (IsOnline, AllowsAdTracking) = (true, false);
}
