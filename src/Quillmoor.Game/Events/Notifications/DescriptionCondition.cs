namespace Quillmoor.Events;

/// <summary>
/// Switches an event's popup between two invitations by the player's main level: below the threshold to play levels, from it on to do
/// quests in the journal.
/// </summary>
public sealed class DescriptionCondition : Component
{
    public UISpecialEventPopup? uISpecialEventPopup;
    public SceneObject? descriptionForLevels;
    public SceneObject? descriptionForQuests;
    public SceneObject? buttonForLevels;
    public SceneObject? buttonForQuests;
    public Button? button;
    public int level;

    public bool isLevel => StorageController.HasInstance && StorageController.Instance.Progress.Match3Level >= level;

    public void UpdateDescription()
    {
        var quests = isLevel;
        descriptionForLevels?.SetActive(!quests);
        buttonForLevels?.SetActive(!quests);
        descriptionForQuests?.SetActive(quests);
        buttonForQuests?.SetActive(quests);
    }

    public void SetButton()
    {
        if (button == null)
            return;

        button.Clicked = isLevel ? OpenJournal : OpenLevel;
    }

    public void OpenJournal()
    {
        uISpecialEventPopup?.CloseWindow();
        UIMainController.Instance.GetWindow(UIConstants.WINDOW_JOURNAL)?.OpenWindow();
    }

    public void OpenLevel()
    {
        uISpecialEventPopup?.CloseWindow();
        uISpecialEventPopup?.uIGameWindow?.OnStartMatch3ButtonClick();
    }

    protected override void OnEnabled()
    {
        UpdateDescription();
        SetButton();
    }
}
