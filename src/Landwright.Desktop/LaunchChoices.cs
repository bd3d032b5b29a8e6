namespace Landwright.Desktop;

/// <summary>What the command line asks of one launch beside its data folder.</summary>
sealed record LaunchChoices(bool Developer, string? Scene);
