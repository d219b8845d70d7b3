namespace Quillmoor.Core;

/// <summary>
/// The keys that only a tester presses, read here and nowhere else, and only while cheats are on: a player's key never reaches a
/// debugging aid.
/// </summary>
public static class DebugKeys
{
    /// <summary>Saves a picture of the screen.</summary>
    public const Key Screenshot = Key.Space;

    /// <summary>Publishes the test input on the game-wide bus.</summary>
    public const Key TestInput = Key.A;

    /// <summary>Writes the board's busy counters to the log.</summary>
    public const Key BoardCounters = Key.Digit0;

    public static bool WentDown(Key key) => ResourceManager.GetGeneralSettings().IsEnableCheats && Keyboard.WentDown(key);
}
