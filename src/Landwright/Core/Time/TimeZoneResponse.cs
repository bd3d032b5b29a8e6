namespace Landwright.Core;

/// <summary>The time service's answer, as far as the game reads it.</summary>
sealed record TimeZoneResponse(string? status, List<TimeZoneResponseZone?>? zones);

/// <summary>One zone's wall clock, in seconds since 1970, and the seconds by which it is ahead of UTC.</summary>
sealed record TimeZoneResponseZone(int gmtOffset, double timestamp);
