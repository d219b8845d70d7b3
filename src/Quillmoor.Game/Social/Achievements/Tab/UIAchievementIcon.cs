/*
 * Keeps the achievements button in step with Achievements.HasNewAchievements and leads a tap to
 * the journal. It refreshes once at the end of its first frame and then on each progress event.
 */
namespace Quillmoor.Social;

/// <summary>The map's achievements button: it shines and twitches while an unlock waits to be shown, and opens the journal's tab.</summary>
public sealed class UIAchievementIcon : Component
{
    public SceneObject shine = null!;
    public UIStandardButtonAnimation buttonAnimation = null!;

    /// <summary>
    /// The record is not used: the parameter is there to fit the progress event, and its default
    /// lets the first refresh call the method without one.
    /// </summary>
    public void UpdateIconAnim(Achievements.Achievement? record = null)
    {
        var hasNew = Achievements.HasNewAchievements();
        shine.SetActive(hasNew);
        buttonAnimation.Twitching(hasNew);
    }

    public void OnButtonClick()
    {
        // The journal is forced open through the map's window first, so that the lookup below can
        // find it; if it still returns null, no tab is opened.
        if (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is UIGameWindow map)
            map.ForceOpenJournal();
        UIMainController.Instance.GetWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL)?.OpenAchievementsTab(true);
    }

    protected override void OnFirstFrame()
    {
        Listen(() => Achievements.OnChangeAchievementProgress += UpdateIconAnim,
            () => Achievements.OnChangeAchievementProgress -= UpdateIconAnim);
        StartRoutine(ApplyAtEndOfFrame());
    }

    private IEnumerator<Wait> ApplyAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UpdateIconAnim();
    }
}
