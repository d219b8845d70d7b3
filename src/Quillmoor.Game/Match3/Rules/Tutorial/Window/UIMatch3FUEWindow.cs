namespace Quillmoor.Match3.Rules;

/// <summary>
/// The tutorial's window: it darkens the screen but for a cut-out over the step's target, slides in a text panel and holds the pointer
/// items. "Match3FUE" is for steps the player does on the board; "Match3FUEWindowContinue" ends with its button.
/// </summary>
public sealed class UIMatch3FUEWindow : UIBaseWindow
{
    private const string Sheet = "FUE";

    public LayoutRect textPanel = null!;
    public Label textElement = null!;
    public LayoutRect root = null!;
    public LayoutRect? additionalIconsRoot;
    public List<SceneObject> additionalIcons = [];
    public UIFUEMaskController mask = null!;
    public UITweenMoveAnimation tween = null!;

    /// <summary>Run once when a close button is pressed, then cleared.</summary>
    [NotCopied] public Action? onClose;

    /// <summary>Run once before <see cref="onClose"/> by the button that completes the step.</summary>
    [NotCopied] public Action? onComplete;

    public void ShowTextBox(string localizationTextKey)
    {
        textPanel.SceneObject.SetActive(true);
        textElement.Text = Language.Get(localizationTextKey, Sheet);
    }

    public void ShowAdditionalIcons(List<SceneObject>? icons)
    {
        if (icons is not { Count: > 0 } || additionalIconsRoot == null)
            return;

        additionalIconsRoot.SceneObject.SetActive(true);
        foreach (var icon in icons)
        {
            if (icon != null)
                additionalIcons.Add(icon.Copy(additionalIconsRoot));
        }
    }

    public void HideTextBox() => textPanel.SceneObject.SetActive(false);

    public void HideAdditionalIcons()
    {
        additionalIconsRoot.OrNull()?.SceneObject.SetActive(false);
        foreach (var icon in additionalIcons)
            icon.OrNull()?.Destroy();
        additionalIcons.Clear();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        HideAdditionalIcons();
    }

    public void CloseWindowButtonAction() => EventHelper.SafeCallAndRemove(ref onClose);

    public void CloseWindowByButton()
    {
        EventHelper.SafeCallAndRemove(ref onComplete);
        EventHelper.SafeCallAndRemove(ref onClose);
    }

    /// <summary>Opens the window and slides the text panel in from where it hides to where it rests.</summary>
    public void ShowText(Vector2 showPos, Vector2 hidePos, string textKey, List<SceneObject>? icons)
    {
        Tweener.Kill(textPanel);
        OpenWindow();
        textPanel.MoveToLast();
        textPanel.AnchoredPosition = hidePos;
        tween.fromPosition = showPos;
        tween.toPosition = hidePos;
        tween.isElementShown = false;
        tween.ShowElement();
        ShowTextBox(textKey);
        ShowAdditionalIcons(icons);
    }

    /// <summary>Slides the text panel back out.</summary>
    public void HideText() => tween.HideElement();
}
