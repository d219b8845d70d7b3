namespace Quillmoor.Content;

/// <summary>Shows the text of a key in the label on its object, in the current language.</summary>
public sealed class TextLocalize : Component, ILocalize
{
    /// <summary>Empty for the common sheet.</summary>
    public string sheetTitle = "";

    public string textKey = "";

    /// <summary>Whether placeholders such as %name% are replaced by what the player entered.</summary>
    public bool findRegex;

    /// <summary>Whether a placeholder without an input disappears, instead of leaving its word.</summary>
    public bool findRegexReplaceEmpty;

    /// <summary>Whether the key names an input of the player's instead of a text.</summary>
    public bool setByUserInputKey;

    public string Sheet => string.IsNullOrEmpty(sheetTitle) ? Constants.LOCALIZATION_SHEET_COMMON : sheetTitle;

    public void OnLanguageSwitch() => UpdateLocalizedText();

    public void UpdateLocalizedText() => SceneObject.Require<Label>().Text =
        findRegex ? TextUtils.ReplaceDialogueTextByUserInput(Language.Get(textKey, Sheet), findRegexReplaceEmpty)
        : setByUserInputKey ? TextUtils.UserInput(textKey)
        : Language.Get(textKey, Sheet);

    protected override void OnEnabled() => UpdateLocalizedText();
}
