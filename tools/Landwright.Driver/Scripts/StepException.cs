namespace Landwright.Driver;

/// <summary>Why a step of a script failed.</summary>
sealed class StepException(string message) : Exception(message);
