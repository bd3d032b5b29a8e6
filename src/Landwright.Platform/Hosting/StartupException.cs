namespace Landwright.Platform.Hosting;

/// <summary>A reason why the game cannot start, in one sentence for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
