using System.Text.RegularExpressions;

namespace Quillmoor.UI;

/// <summary>What the player may type into a name. Any letter is welcome, as names come in all the game's languages.</summary>
internal static partial class NameRules
{
    [GeneratedRegex("^[^ ]")]
    private static partial Regex _firstNoSpaceRegex { get; }

    [GeneratedRegex("[ ]{2,}")]
    private static partial Regex _multipleSpaces { get; }

    /// <summary>Refuses a space at the start, or next to another.</summary>
    public static char Validate(string text, int charIndex, char ch)
    {
        var result = text.Insert(charIndex, ch.ToString());
        return _firstNoSpaceRegex.IsMatch(result) && !_multipleSpaces.IsMatch(result) ? ch : '\0';
    }
}
