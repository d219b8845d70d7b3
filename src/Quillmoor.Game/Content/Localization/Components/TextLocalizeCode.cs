namespace Quillmoor.Content;

/// <summary>Shows the code of the current language in the label on its object.</summary>
public sealed class TextLocalizeCode : Component, ILocalize
{
    public void OnLanguageSwitch() => UpdateLocalizedText();

    public void UpdateLocalizedText() => SceneObject.Require<Label>().Text = Language.CurrentLanguage().ToString();

    protected override void OnEnabled() => UpdateLocalizedText();

    protected override void OnFirstFrame() => UpdateLocalizedText();
}
