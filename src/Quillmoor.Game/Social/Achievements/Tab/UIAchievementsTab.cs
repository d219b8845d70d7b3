namespace Quillmoor.Social;

/// <summary>The journal's achievements tab: chosen, it stops glowing; left while an unlock waits to be shown, it glows.</summary>
public sealed class UIAchievementsTab : Component
{
    public Toggle _toggle = null!;

    public void OnToggle(bool isOn)
    {
        if (Journal is not { } journal)
            return;

        if (isOn)
        {
            journal.HighlightAchievements = false;
            journal.UpdateAchievements();
        }
        else if (Achievements.HasNewAchievements())
            journal.HighlightAchievements = true;
    }

    protected override void OnWake() => _toggle.ValueChanged += OnToggle;

    protected override void OnEnabled() => OnToggle(_toggle.IsOn);

    protected override void OnDisabled() => OnToggle(false);

    private static UIQuestJournalWindow? Journal =>
        UIMainController.HasInstance ? UIMainController.Instance.FindWindow(UIConstants.WINDOW_JOURNAL) as UIQuestJournalWindow : null;
}
