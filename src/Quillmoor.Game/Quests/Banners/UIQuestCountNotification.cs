namespace Quillmoor.Quests;

/// <summary>The marker on the journal button that calls for attention while there are quests to do.</summary>
public sealed class UIQuestCountNotification : Component
{
    public ClipPlayer? attention;

    /// <summary>Seconds after which a shown marker plays again.</summary>
    public float attentionDelay = 60;

    public void UpdateCount()
    {
        if (attention == null || !QuestSystem.HasInstance)
            return;

        var hasQuests = GetAvailableQuestsCount() > 0;
        attention.SceneObject.SetActive(hasQuests);
        if (hasQuests && !attention.IsPlaying)
            attention.Play();
    }

    protected override void OnFirstFrame() => CallRepeatedly(0, attentionDelay, Remind);

    private static int GetAvailableQuestsCount() => QuestSystem.Instance.GetCurrentChapter()?.GetCurrentDay() is { } day
        ? day.GetAvailableQuests().Count + QuestSystem.Instance.GetAvailableEventQuests().Count
        : 0;

    private void Remind()
    {
        if (attention != null && attention.SceneObject.IsActiveSelf)
            UpdateCount();
    }
}
