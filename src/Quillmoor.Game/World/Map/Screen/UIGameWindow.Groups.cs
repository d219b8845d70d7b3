/*
 * Shows and hides the map screen's controls in bottom, top and left groups, the left one going
 * along with the top. ShowDefaultPanel brings them all in and starts a routine that waits for the
 * loading screen and the entry animations before it releases the winnings and the waiting
 * listeners. Hiding normally plays through the groups' animations, whereas DisableHUDElements
 * switches their objects off outright. Show therefore makes a group's object active again before
 * it asks it to animate.
 */
namespace Quillmoor.World;

public sealed partial class UIGameWindow
{
    public void ShowHUD()
    {
        ShowBottomElements();
        ShowTopElements();
    }

    public void HideHUD()
    {
        HideBottomElements();
        HideTopElements();
    }

    public void ShowDefaultPanel()
    {
        SwitchChildWindow("");
        ShowBottomElements();
        ShowTopElements();
        bubbles.OrNull()?.SetActiveBubbles(true);
        // Started after the groups were told to show, so that the routine has their animations to
        // wait for.
        StartRoutine(AnnounceShown());
    }

    /// <summary>
    /// Once the loading screen has gone and every group has come in, flies the last won level's coins and stars into their counters and
    /// tells the listeners of <see cref="OnAnimationsCompleted"/>: after a won level, the reminders that wait for the screen to settle.
    /// </summary>
    private IEnumerator<Wait> AnnounceShown()
    {
        yield return Wait.NextFrame;
        // A loading screen that isn't found gives null, which is not true, so the wait ends at
        // once.
        yield return Wait.While(() => UIMainController.Instance.FindWindow(UIConstants.WINDOW_SCENE_LOADING_SCREEN)?.IsWindowVisible() == true);
        // A missing group counts as finished and can't hold up the routine. The cross-promotion
        // group is not waited for.
        yield return Wait.While(() => Animating(journalButtonAnimation) || Animating(match3LevelButtonAnimation) || Animating(topElementsAnimation)
            || Animating(leftElementsAnimation));
        // This only sets the flights going. The listeners on the next line are told while coins
        // and stars may still be on their way.
        FlyInLastLevelsWinnings();
        AnimationsCompleted();
    }

    private static bool Animating(UIElementBaseAnimation? group) => group != null && group.IsAnimationPlaying();

    public void ShowBubbleElements(bool show) => bubbles.OrNull()?.SetActiveBubbles(show);

    public void HideBottomElements()
    {
        journalButtonAnimation.OrNull()?.HideElement();
        crossPromoAnimation.OrNull()?.HideElement();
        match3LevelButtonAnimation.OrNull()?.HideElement();
        notificationsPanel.SceneObject.SetActive(false);
        if (needPlayLevelHint != null && needPlayLevelHint.IsActiveSelf)
            needPlayLevelHint.SetActive(false);
        SetBottomAnchorsActive(false);
    }

    public void ShowBottomElements()
    {
        Show(journalButtonAnimation);
        Show(crossPromoAnimation);
        Show(match3LevelButtonAnimation);
        notificationsPanel.SceneObject.SetActive(true);
        SetBottomAnchorsActive(true);
        // HideBottomElements switched the hint off, so it is worked out anew here, not simply
        // restored.
        TryShowPlayLevelHint();
    }

    public void HideTopElements()
    {
        pombleInstructionButton.OrNull()?.Interactable = false;
        topElementsAnimation.OrNull()?.HideElement();
        HideLeftElements();
    }

    public void ShowTopElements()
    {
        pombleInstructionButton.OrNull()?.Interactable = true;
        Show(topElementsAnimation);
        ShowLeftElements();
    }

    public void HideLeftElements()
    {
        leftElementsAnimation.OrNull()?.HideElement();
        UpdateGPButtons(false);
    }

    public void ShowLeftElements()
    {
        // Chest visibility is settled before the group comes in, so that the chest doesn't pop in
        // or out afterwards.
        RefreshChestButton();
        Show(leftElementsAnimation);
        UpdateGPButtons(true);
    }

    /// <summary>Switches the groups off at once, when a level's scene takes over, the events' icons with them.</summary>
    public void DisableHUDElements()
    {
        foreach (var group in (UIElementBaseAnimation?[])[journalButtonAnimation, crossPromoAnimation, match3LevelButtonAnimation, topElementsAnimation, leftElementsAnimation])
            group.OrNull()?.SceneObject.SetActive(false);
        eventNotificationController.OrNull()?.SceneObject.SetActive(false);
    }

    /// <summary>The sign-in button while signed out, the achievements button while signed in; neither while the left group hides.</summary>
    public void UpdateGPButtons(bool? active)
    {
        // Matters only when active is null, which asks for a refresh without changing visibility:
        // if neither button shows, both stay hidden. UpdateElements calls it that way.
        var anyShown = _gpButton.OrNull()?.IsActive == true || _gpAchievementButton.OrNull()?.IsActive == true;
        if (active == false)
        {
            _gpButton.OrNull()?.SetActive(false);
            _gpAchievementButton.OrNull()?.SetActive(false);
        }
        else if (active == true || anyShown)
        {
            // Exactly one of the two is switched on, so a sign-in or sign-out swaps them at the
            // next call.
            var signedIn = SocialServices.SocialServicesPlatform.IsAuthenticated();
            _gpButton.OrNull()?.SetActive(!signedIn);
            _gpAchievementButton.OrNull()?.SetActive(signedIn);
        }
    }

    private static void Show(UIElementBaseAnimation? group)
    {
        if (group == null)
            return;

        if (!group.SceneObject.IsActiveSelf)
            group.SceneObject.SetActive(true);
        group.ShowElement();
    }

    private void SetBottomAnchorsActive(bool active)
    {
        if (eventNotificationController == null)
            return;

        if (active)
        {
            // DisableHUDElements may have switched the controller's object off, so it is made
            // active before its notifications are shown.
            eventNotificationController.SceneObject.SetActive(true);
            eventNotificationController.ShowNotifications();
        }
        else
            eventNotificationController.HideNotifications();
        foreach (var place in eventNotificationController.placements)
        {
            // The "or" belongs to the pattern, so the null check covers both anchors. Places at
            // other anchors keep their state.
            if (place != null && place.anchor is NotificationAnchor.LeftBottom or NotificationAnchor.RightBottom)
                place.SceneObject.SetActive(active);
        }
    }
}
