/*
 * Opens through the base class, which keeps the callback and locks the board, then writes both
 * texts; the button reports Accepted before the popup closes.
 */
namespace Quillmoor.UI;

/// <summary>A message with one button.</summary>
public class UISimplePopupWindow : UIPopupWindow
{
    public Label titleTextElement = null!;
    public Label buttonTextElement = null!;

    public void OpenPopup(Action<PopupCallbackParameters>? callback, string titleText, string buttonText)
    {
        OpenPopup(callback);
        titleTextElement.Text = titleText;
        buttonTextElement.Text = buttonText;
    }

    public void OnAcceptButtonClick() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.Accepted));
}
