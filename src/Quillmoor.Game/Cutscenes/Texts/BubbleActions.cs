/*
 * Supplies the target and content of each kind of bubble, while the base classes run it.
 * BubbleAction.Start calls FindTarget and then Show, which takes the phrase key or icons from
 * here, and Update finishes the action when its time is up. Only the two classes with Parameters
 * can be read from XML; the others are filled in by code.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A phrase over a character.</summary>
public sealed class ActionShowBubbleText : TextBubbleAction
{
    public string CharacterName = "";
    public string TextKey = "";

    /// <summary>
    /// Duration is added to the game time at Start: 3 at time 10 gives an end of 13, and the first
    /// update after 13 hides the bubble.
    /// </summary>
    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => CharacterName = value.Text,
        ["text"] = value => TextKey = value.Text,
        ["duration"] = value => Duration = value.Number,
        [DoNotWait] = ReadDoNotWait,
    };

    /// <summary>
    /// Resolved so that the warning about a missing target names the character that was looked up,
    /// even if CharacterName is empty.
    /// </summary>
    protected override string TargetName => OwnName(CharacterName);

    protected override string TextKeyNow => TextKey;

    /// <summary>
    /// Takes the raw name, since FindCharacter resolves it.
    /// </summary>
    protected override (Transform Target, Vector3 Offset)? FindTarget() => Character(CharacterName);
}

/// <summary>A phrase over a named map object.</summary>
public sealed class ActionShowBubbleTextOverObject : TextBubbleAction
{
    public string ObjectName = "";
    public string TextKey = "";

    protected override string TargetName => OwnName(ObjectName);

    protected override string TextKeyNow => TextKey;

    protected override (Transform Target, Vector3 Offset)? FindTarget() => MapObject(ObjectName);
}

/// <summary>One of several phrases over a character, picked at every start.</summary>
public sealed class ActionShowRandomBubbleText : TextBubbleAction
{
    public string CharacterName = "";
    public List<string> TextKeys = [];

    protected override string TargetName => OwnName(CharacterName);

    /// <summary>
    /// Each read may draw a different key, so Show reads it once per bubble. An empty list gives an
    /// empty key instead of indexing into nothing.
    /// </summary>
    protected override string TextKeyNow => TextKeys.Count == 0 ? "" : TextKeys[GameRandom.Range(0, TextKeys.Count)];

    protected override (Transform Target, Vector3 Offset)? FindTarget() => Character(CharacterName);
}

/// <summary>Icons over a character: a house, a bone, a warning.</summary>
public sealed class ActionShowBubbleIcons : IconsBubbleAction
{
    public string CharacterName = "";

    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => CharacterName = value.Text,
        ["icons"] = value => Icons = value.Text,
        ["duration"] = value => Duration = value.Number,
        [DoNotWait] = ReadDoNotWait,
    };

    protected override string TargetName => OwnName(CharacterName);

    protected override (Transform Target, Vector3 Offset)? FindTarget() => Character(CharacterName);
}

/// <summary>Icons over a named map object.</summary>
public sealed class ActionShowBubbleIconsOverObject : IconsBubbleAction
{
    public string ObjectName = "";

    /// <summary>
    /// The owner rule for empty names applies to map objects too.
    /// </summary>
    protected override string TargetName => OwnName(ObjectName);

    protected override (Transform Target, Vector3 Offset)? FindTarget() => MapObject(ObjectName);
}

/// <summary>The pictures that icon bubbles show.</summary>
public enum Icon
{
    none,
    house,
    meat,
    warning,
}
