namespace Quillmoor.Quests;

/// <summary>The texts of letters and subtitles.</summary>
internal static class StoryText
{
    /// <summary>A text of the common sheet, indented as a paragraph; nothing for an empty key.</summary>
    public static string Indented(string? key) =>
        string.IsNullOrEmpty(key) ? "" : "  " + Language.Get(key, Core.Constants.LOCALIZATION_SHEET_COMMON);
}
