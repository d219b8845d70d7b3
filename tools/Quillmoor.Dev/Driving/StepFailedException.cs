namespace Quillmoor.Dev;

/// <summary>A script is wrong, or the game did not do what it expected.</summary>
public sealed class StepFailedException(string message) : Exception(message);
