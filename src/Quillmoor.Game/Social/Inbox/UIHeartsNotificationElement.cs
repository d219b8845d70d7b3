using System.Globalization;

namespace Quillmoor.Social;

/// <summary>A badge with the number of friends' requests and gifts; a tap opens the inbox.</summary>
public sealed class UIHeartsNotificationElement : Component
{
    internal Label heartsMessagesTextElement = null!;

    public void UpdateElement(int count)
    {
        SceneObject.SetActive(count >= 1);
        heartsMessagesTextElement.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void OnButtonClick() => UIMainController.Instance.GetWindow(UIConstants.POPUP_REQUESTS)?.OpenWindow();
}
