namespace Quillmoor.Ads;

/// <summary>
/// A side panel with a video offer: while a video can be shown (or one was shown this opening) the window moves aside and the panel
/// comes out; otherwise the panel hides and the window stands in the middle.
/// </summary>
public sealed class AdsPanelView : AdsButtonView
{
    public List<SceneObject> elements = [];
    public LayoutRect? mainWindow;
    public SceneObject? panelWindow;
    public Vector2 leftPosition;
    public Vector2 centrePosition;

    public override void UpdateButtonState()
    {
        var canShow = AdvertisementManager.CanShowAd(_adPlacement, alert: false, ignorTimer: false);
        if (canShow || shown)
        {
            mainWindow?.AnchoredPosition = leftPosition;
            panelWindow?.SetActive(true);
            UpdateElements(canShow);
            base.UpdateButtonState();
        }
        else
        {
            panelWindow?.SetActive(false);
            mainWindow?.AnchoredPosition = centrePosition;
        }
    }

    private void UpdateElements(bool canShow)
    {
        foreach (var element in elements)
            element.SetActive(canShow);
    }
}
