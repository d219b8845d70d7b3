namespace Quillmoor.Match3.Rules;

/// <summary>
/// The tutorial's window: it darkens the screen but for a cut-out over the step's target, slides in a text panel and holds the pointer
/// items. "Match3FUE" is for steps the player does on the board; "Match3FUEWindowContinue" ends with its button.
/// </summary>
public sealed class UIMatch3FUEWindow : UIBaseWindow
{
    private const string Sheet = "FUE";

    /// <summary>The gap the text panel keeps from the cells it must leave in view and from the screen's edges.</summary>
    private const int ViewMargin = 12;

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

    /// <summary>
    /// Opens the window and slides the text panel in from where it hides to where it rests. Where its resting place would cover the
    /// screen's box that the step points at, it rests just above or below that box instead, whichever is nearer and fits the screen.
    /// </summary>
    public void ShowText(Vector2 showPos, Vector2 hidePos, string textKey, List<SceneObject>? icons, Rect? keepInView = null)
    {
        Tweener.Kill(textPanel);
        OpenWindow();
        textPanel.MoveToLast();
        ShowTextBox(textKey);
        ShowAdditionalIcons(icons);
        var rest = keepInView is { } target ? ClearOf(showPos, target) : showPos;
        textPanel.AnchoredPosition = hidePos;
        tween.fromPosition = rest;
        tween.toPosition = hidePos;
        tween.isElementShown = false;
        tween.ShowElement();
    }

    /// <summary>The panel's resting place moved off the target along the screen's height, or left as it is if it is clear of it.</summary>
    private Vector2 ClearOf(Vector2 rest, Rect target)
    {
        var area = AreaAt(rest);
        if (!area.Overlaps(target))
            return rest;

        // How far the panel moves on the screen for one unit of its own place, whichever way the screen counts its height.
        var perUnit = (AreaAt(rest + new Vector2(0, 100)).Y - area.Y) / 100;
        if (Math.Abs(perUnit) < 1e-4f)
            return rest;

        var (first, last) = ((float)ViewMargin, Screen.Height - ViewMargin);
        float[] shifts = [target.YMax + ViewMargin - area.Y, target.Y - ViewMargin - area.YMax];
        var fitting = shifts.Where(shift => area.Y + shift >= first && area.YMax + shift <= last).ToList();
        var shiftOnScreen = fitting.Count > 0 ? fitting.MinBy(Math.Abs) : shifts.MinBy(Math.Abs);
        return rest + new Vector2(0, shiftOnScreen / perUnit);
    }

    private Rect AreaAt(Vector2 place)
    {
        textPanel.AnchoredPosition = place;
        Layouts.RebuildNow(textPanel);
        return textPanel.ScreenRect();
    }

    /// <summary>Slides the text panel back out.</summary>
    public void HideText() => tween.HideElement();
}
