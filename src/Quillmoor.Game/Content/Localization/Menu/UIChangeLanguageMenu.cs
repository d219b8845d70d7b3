/*
 * Builds one button per language from a template and switches the language on a click. The mark
 * moves to the chosen button at once, even while the font pack is still loading. If that switch is
 * given up, OnAbortSwitch brings the mark back to the current language.
 */
namespace Quillmoor.Content;

/// <summary>The settings window's menu, with a button for each language.</summary>
public sealed class UIChangeLanguageMenu : Component
{
    /// <summary>The codes that may be chosen: those of the languages on offer.</summary>
    public static readonly List<string> availLanguages = [.. Language.languageFilter.Select(code => code.ToString())];

    public SceneObject _languageBtnTmplate = null!;

    /// <summary>
    /// In the order of languageFilter, so that the index bound to a click finds its button in
    /// SwitchLanguage.
    /// </summary>
    private readonly List<UILanguageButton> _buttons = [];

    public void ShowWindow() => SceneObject.SetActive(true);

    public void CloseWindow() => SceneObject.SetActive(false);

    /// <summary>
    /// Appends to the list without clearing it, so it is meant to run once, from OnFirstFrame.
    /// </summary>
    public void CreateButtons()
    {
        var flags = ResourceManager.GetLanguageIconSettings().icons;
        foreach (var (index, code) in Language.languageFilter.Index())
        {
            var button = _languageBtnTmplate.Require<UILanguageButton>().InstantiateClone(InstantiateExtension.Sibling.SetAsLastSibling);
            button.SceneObject.Name = code.ToString();
            // A long name comes in two lines, so that it keeps nearly the size of its neighbours.
            button.Text.Text = Language.GetNativeNameOfLanguege(code);
            button.languageCode = code;
            button.ToggleBtn.Clicked += Bind.To(SwitchLanguage, index);
            button.ToggleBtn.Interactable = availLanguages.Contains(code.ToString());
            // A language without an entry in the icon settings gets no sprite.
            button.FlagImage?.Sprite = flags.Find(flag => flag.code == code)?.icon;
            _buttons.Add(button);
        }

        _languageBtnTmplate.SetActive(false);
        UpdateLanguageButtons();
    }

    public void SwitchLanguage(int index)
    {
        var code = _buttons[index].languageCode;
        // Marked before the switch, so that an abort raised during it has the last word.
        Mark(code);
        Language.SwitchLanguage(code);
        UIMainController.LocalizeActiveObjects();
    }

    public void UpdateLanguageButtons() => Mark(Language.CurrentLanguage());

    protected override void OnFirstFrame()
    {
        CreateButtons();
        Listen(() => Language.OnAbortSwitch += UpdateLanguageButtons, () => Language.OnAbortSwitch -= UpdateLanguageButtons);
    }

    private void Mark(LanguageCode code)
    {
        foreach (var button in _buttons)
            button.Active = button.languageCode == code;
    }
}
