/*
 * Edits two stored names through GameController. Each time the panel is enabled it fills both
 * fields from the stored values, and applying closes it, writes back the fields that hold text and
 * saves once. Every change of text rechecks whether the apply button may be pressed.
 */
namespace Quillmoor.UI;

/// <summary>The settings panel in which the player renames themselves and, once it has a name, their ranch.</summary>
public sealed class UIChangeNamesMenu : Component
{
    private const int PlayerNameLimit = 15;
    private const int RanchNameLimit = 9;

    internal Button _applyNamesButton = null!;
    internal InputField _userNameInputField = null!;
    internal InputField _dunhallowNameInputField = null!;

    public Button ApplyNamesButton => _applyNamesButton;

    public InputField UserNameInputField => _userNameInputField;

    public InputField DunhallowNameInputField => _dunhallowNameInputField;

    public void ShowWindow() => SceneObject.SetActive(true);

    public void CloseWindow() => SceneObject.SetActive(false);

    /// <summary>
    /// An empty field leaves its stored name as it was, so a ranch without a name yet is not given
    /// an empty one.
    /// </summary>
    public void OnChangeNameButtonClick()
    {
        CloseWindow();
        var (playerName, ranchName) = (_userNameInputField.Text, _dunhallowNameInputField.Text);
        if (playerName.Length > 0)
            GameController.Instance.SetUserInput(Constants.USER_INPUT_NAME, playerName);

        if (ranchName.Length > 0)
        {
            GameController.Instance.SetUserInput(Constants.DUNHALLOW_INPUT_NAME, ranchName);
            RepaintSignboard();
        }

        if (playerName.Length > 0 || ranchName.Length > 0)
            StorageController.Instance.SaveAll(false, false, false);
    }

    protected override void OnWake()
    {
        Prepare(_userNameInputField, PlayerNameLimit);
        Prepare(_dunhallowNameInputField, RanchNameLimit);
    }

    /// <summary>
    /// Refilling here discards edits that were typed but not applied before the panel was last
    /// hidden.
    /// </summary>
    protected override void OnEnabled()
    {
        var game = GameController.Instance;
        // Set before the button is refreshed, because the button's rule reads whether the ranch
        // field is open.
        _dunhallowNameInputField.Interactable = game.HasUserInput(Constants.DUNHALLOW_INPUT_NAME);
        _userNameInputField.Text = game.GetUserInput(Constants.USER_INPUT_NAME) ?? "";
        _dunhallowNameInputField.Text = game.GetUserInput(Constants.DUNHALLOW_INPUT_NAME) ?? "";
        UpdateSubmitNamesButton();
    }

    /// <summary>
    /// The sign's texts are asked to localize again so that they pick up the new name; without a
    /// signboard on the map nothing happens.
    /// </summary>
    private static void RepaintSignboard()
    {
        var signboard = GameController.Instance.Locations.GetBuildingByName(Constants.SIGNBOARD_BUILDING_NAME)?.Object;
        signboard.OrNull()?.SceneObject.GetInterfacesInChildren<ILocalize>().ForEach(text => text.OnLanguageSwitch());
    }

    /// <summary>
    /// Called once for each field on wake, since every call adds another ValueChanged handler.
    /// </summary>
    private void Prepare(InputField field, int limit)
    {
        field.CharacterLimit = limit;
        field.Validator = NameRules.Validate;
        field.ValueChanged += _ => UpdateSubmitNamesButton();
    }

    /// <summary>
    /// A locked ranch field doesn't count: with "Ann" and a locked, empty ranch field the button
    /// works, but with an open, empty one it doesn't.
    /// </summary>
    private void UpdateSubmitNamesButton() => _applyNamesButton.Interactable =
        _userNameInputField.Text.Length > 0 && (!_dunhallowNameInputField.Interactable || _dunhallowNameInputField.Text.Length > 0);
}
