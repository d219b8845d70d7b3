namespace Quillmoor.UI;

/// <summary>The dark layer over the board, with the objects that show along with it.</summary>
public sealed class UIBlackImage : Component
{
    public SceneObject[] attachedObjects = [];
    public UIElementBaseAnimation uiAnimation = null!;

    private bool _isShow;

    public void Show()
    {
        uiAnimation.ShowElement();
        SetShown(true);
    }

    public void Hide()
    {
        uiAnimation.HideElement();
        SetShown(false);
    }

    public bool IsShow() => _isShow;

    private void SetShown(bool isShown)
    {
        foreach (var attached in attachedObjects)
            attached.SetActive(isShown);
        _isShow = isShown;
    }
}
