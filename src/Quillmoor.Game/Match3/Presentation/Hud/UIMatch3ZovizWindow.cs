namespace Quillmoor.Match3.Presentation;

/// <summary>The guide beside the level windows: happy on good news, sad on a loss or a quit.</summary>
public sealed class UIMatch3ZovizWindow : UIBaseWindow
{
    public UITweenMoveAnimation HappyZovizTrans = null!;
    public UITweenMoveAnimation SadZovizTrans = null!;

    public void ShowZoviz(bool happy, string? trigger)
    {
        if (!IsWindowVisible())
            OpenWindow();
        var (chosen, other) = happy ? (HappyZovizTrans, SadZovizTrans) : (SadZovizTrans, HappyZovizTrans);
        if (!string.IsNullOrEmpty(trigger) && chosen.SceneObject.GetInChildren<UISkeletalAnimation>(includeInactive: true) is { } skeleton)
        {
            if (chosen.SceneObject.IsActive)
                skeleton.SetTrigger(trigger);
            else
                skeleton.triggerOnEnable = trigger;
        }

        chosen.SceneObject.SetActive(true);
        chosen.ShowElement();
        other.HideElement();
        other.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Slides the character away and switches it off when it is gone. Once neither character shows, the window closes too: left open
    /// with nobody in it, it stood first in line for the back key, which then neither paused the level nor offered to leave it.
    /// </summary>
    public void HideZoviz(bool happy)
    {
        var character = happy ? HappyZovizTrans : SadZovizTrans;
        character.HideElement();
        character.OnLastTweenComplete += () =>
        {
            character.SceneObject.SetActive(false);
            if (!HappyZovizTrans.SceneObject.IsActiveSelf && !SadZovizTrans.SceneObject.IsActiveSelf && IsWindowVisible())
                CloseWindow();
        };
    }
}
