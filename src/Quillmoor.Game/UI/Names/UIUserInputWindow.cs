using System.Globalization;

namespace Quillmoor.UI;

/// <summary>Asks the player for a text, and reports it as the answer's custom data. It cannot be declined.</summary>
public sealed class UIUserInputWindow : UIPopupWindow
{
    private const float MoveInputFieldDuration = 0.5f;
    private static readonly Color EditingTint = Color.Hex(0xDCDCDC);

    public InputField inputField = null!;
    public Label placeHolderElement = null!;
    public Button buttonOk = null!;

    /// <summary>Lies over the field until editing starts.</summary>
    public Button inputButton = null!;

    /// <summary>The popup's body, which rises to <see cref="topPosition"/> to leave room for a keyboard.</summary>
    public LayoutRect windowsBase = null!;

    public LayoutRect topPosition = null!;

    /// <summary>How many letters the field holds of how many it takes: a key past the last one does nothing, and this says why.</summary>
    public Label lettersCount = null!;

    private UserInputPopupParameters parameters = new();

    public void OpenPopup(Action<PopupCallbackParameters>? callback, UserInputPopupParameters parameters)
    {
        this.parameters = parameters;
        placeHolderElement.Text = parameters.Text;
        OpenPopup(callback);
        inputField.CharacterLimit = parameters.CharacterLimit;
        windowsBase.TweenPosition(topPosition.Position, MoveInputFieldDuration);
        inputField.Text = parameters.InitialValue ?? "";
        CountLetters(inputField.Text);
        OnLostFocus(parameters);
    }

    public void CountLetters(string text)
    {
        var limit = parameters.CharacterLimit;
        lettersCount.SceneObject.SetActive(limit > 0);
        lettersCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", text.Length, limit);
        lettersCount.Color = text.Length >= limit ? Palette.Warning : Palette.Ink;
    }

    public void OnSubmitButtonClick()
    {
        if (_callback is null)
            return;

        CloseWindow(new PopupCallbackParameters(PopupCallbackType.Accepted, inputField.Text));
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent($"enter_{parameters.key}_window_finish");
    }

    public void OnClickInputField()
    {
        placeHolderElement.Text = "";
        inputField.Focus();
        ShowEditing(true);
    }

    public void OnLostFocus(UserInputPopupParameters parameters)
    {
        if (inputField.Text.Length == 0)
            placeHolderElement.Text = parameters.Text;
        inputField.Unfocus();
        ShowEditing(false);
    }

    public override void TryCloseWindowByEscapeButton() => OnSubmitButtonClick();

    protected override void CreateWindow()
    {
        base.CreateWindow();
        inputField.Validator = NameRules.Validate;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Enter))
            OnSubmitButtonClick();
    }

    private void ShowEditing(bool isEditing)
    {
        inputField.TargetImage?.Color = isEditing ? EditingTint : Color.White;
        inputButton.SceneObject.SetActive(!isEditing);
    }
}
