/*
 * Shows a message with an accept and a deny button, and closes with a result that tells which of
 * them was pressed. OpenPopup opens the window with the callback first, and then sets the message
 * and both buttons through the same Show helper that the two public Show methods use.
 */
namespace Quillmoor.UI;

/// <summary>A message with up to two buttons; one without a text is hidden.</summary>
public class UIServicePopup : UIPopupWindow
{
    public Label titleTextElement = null!;
    public Label buttonAcceptedTextElement = null!;
    public Label buttonDeniedTextElement = null!;
    public SceneObject buttonDenied = null!;
    public SceneObject buttonAccepted = null!;

    public void OpenPopup(Action<PopupCallbackParameters>? callback, string titleText, string? buttonAcceptedText, string? buttonDeniedText)
    {
        OpenPopup(callback);
        titleTextElement.Text = titleText;
        ShowAcceptButton(buttonAcceptedText);
        ShowDeniedButton(buttonDeniedText);
    }

    /// <summary>
    /// Changes this button alone, without opening the popup again or touching the message.
    /// </summary>
    public void ShowAcceptButton(string? buttonAcceptedText) => Show(buttonAccepted, buttonAcceptedTextElement, buttonAcceptedText);

    public void ShowDeniedButton(string? buttonDeniedText) => Show(buttonDenied, buttonDeniedTextElement, buttonDeniedText);

    public void OnAcceptButtonClick() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.Accepted));

    public void OnDeniedButtonClick() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.Denied));

    private static void Show(SceneObject button, Label label, string? text)
    {
        // Null and an empty string count alike, so a caller drops a choice by passing null.
        button.SetActive(!string.IsNullOrEmpty(text));
        label.Text = text;
    }
}
