/*
 * Opens the store page, reports the click if there is an analytics controller, and closes. Call
 * SetAnalyticsParameters before the click, or the report carries the fields' earlier values.
 */
namespace Quillmoor.Game;

/// <summary>Asks the player to rate the game on its store page.</summary>
public sealed class UIRateTheGameWindow : UIBaseWindow
{
    private string _screenId = "";
    private string _triggeredBy = "";

    public void SetAnalyticsParameters(string screenId, string triggeredBy) => (_screenId, _triggeredBy) = (screenId, triggeredBy);

    public void OnRateUsButtonClick()
    {
        AppUtils.OpenLinkInNewTab(Constants.LINK_RATE_US_GOOGLE_PLAY);
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackRateApp(_screenId, _triggeredBy);
        CloseWindow();
    }
}
