namespace Quillmoor.Engine.Text;

/// <summary>
/// Where a line may end: after blanks and hyphens, and between Chinese or Japanese characters, minding their punctuation and
/// keeping a katakana word whole, with the Latin letters or digits written onto it ("プレイヤーID", "レベル20").
/// </summary>
internal static class BreakRules
{
    private const string NeverStartLine = ",.!?:;)]}%…、。，．！？：；）］｝」』】〉》〕・ー〜～々”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndLine = "([{（［｛「『【〈《〔“‘";

    public static bool AllowsBreak(int before, int after)
    {
        if (MayNotStartLine(after) || IsAmong(before, NeverEndLine) || (IsKatakana(before) && IsKatakana(after))
            || (IsKatakana(before) && IsLatinOrDigit(after)) || (IsLatinOrDigit(before) && IsKatakana(after)))
            return false;

        return IsSpacing(before)
            || (before == '-' && after is not (>= '0' and <= '9'))
            || IsWrittenWithoutSpaces(before)
            || IsWrittenWithoutSpaces(after);
    }

    /// <summary>A break that falls between the characters of a script written without spaces, rather than at a blank or a hyphen.</summary>
    public static bool IsBetweenCharacters(int before, int after) =>
        !IsSpacing(before) && before != '-' && (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));

    /// <summary>Closing punctuation, small kana and marks of repetition or length, which follow the character before them.</summary>
    public static bool MayNotStartLine(int codePoint) => IsAmong(codePoint, NeverStartLine);

    /// <summary>A run of katakana is one borrowed word, such as "ゲームサービス", kept whole on its line where the line has room.</summary>
    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FA or 0x30FC;

    private static bool IsLatinOrDigit(int codePoint) => codePoint is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9');

    private static bool IsSpacing(int codePoint) => codePoint is ' ' or '\u200B' or '\u3000' or '—';

    private static bool IsAmong(int codePoint, string characters) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    // Korean is left out: it puts spaces between its words, and breaks there.
    private static bool IsWrittenWithoutSpaces(int codePoint) => codePoint
        is (>= 0x2E80 and <= 0x312F)
        or (>= 0x3190 and <= 0x9FFF)
        or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F)
        or (>= 0x20000 and <= 0x3FFFF);
}
