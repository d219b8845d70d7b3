/*
 * Builds rich text by putting a colour tag in front of each piece of text.
 */
namespace Quillmoor.Content;

/// <summary>Writes a text in two colours.</summary>
public static class UITextMultyColor
{
    public const string COLOR_BROWN_KEY = "#922500";
    public const string COLOR_RED_KEY = "#FF0000";
    public const string COLOR_LIGHT_RED_KEY = "#FF4E4E";

    /// <summary>
    /// Neither tag is closed, so the second colour runs on into text appended to the result.
    /// </summary>
    public static string GetStringWithColorKeys((string Text, string Color) first, (string Text, string Color) second) =>
        GetTagFromColor(first.Color) + first.Text + GetTagFromColor(second.Color) + second.Text;

    public static string GetTagFromColor(string color) => $"<color={color}>";
}
