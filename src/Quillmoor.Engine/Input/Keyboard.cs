namespace Quillmoor.Engine.Input;

/// <summary>The keys and the typed text, as they stand in this frame.</summary>
public static class Keyboard
{
    private static readonly ButtonStates<Key> Keys = new();
    private static readonly Queue<Change> Pending = new();
    private static Key _repeated;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool AnyWentDown => Keys.AnyWentDown;

    public static bool WentDown(Key key) => Keys.WentDown(key);

    /// <summary>True as the key goes down and again at the system's repeat rate while it is held: for editing text.</summary>
    public static bool WentDownOrRepeated(Key key) => Keys.WentDown(key) || _repeated == key;

    public static bool IsHeld(Key key) => Keys.IsHeld(key);

    public static bool WentUp(Key key) => Keys.WentUp(key);

    /// <summary>For hosts and tests: presses or releases a key. Pressing a held key repeats it.</summary>
    public static void FeedKey(Key key, bool down) => Pending.Enqueue(new Change(key, down, ""));

    /// <summary>For hosts and tests: types text.</summary>
    public static void FeedText(string text) => Pending.Enqueue(new Change(Key.None, false, text));

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        (TypedText, _repeated) = ("", Key.None);
        while (Pending.TryPeek(out var change) && TryApply(change))
            Pending.Dequeue();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Keys.Clear();
        (TypedText, _repeated) = ("", Key.None);
    }

    private static bool TryApply(Change change)
    {
        TypedText += change.Text;
        if (change.Down && Keys.IsHeld(change.Key))
            _repeated = change.Key;

        return change.Key == Key.None || Keys.TrySet(change.Key, change.Down);
    }

    private readonly record struct Change(Key Key, bool Down, string Text);
}
