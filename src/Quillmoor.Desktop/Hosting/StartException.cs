namespace Quillmoor.Desktop;

/// <summary>The game cannot start here. The message is one sentence for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
