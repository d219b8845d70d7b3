/*
 * Shows the quests and progress of one animal area, and starts its levels. AnimalArea has to be
 * set before OpenWindow, which fills the window through UpdateQuests. Closing, by either button,
 * brings the map's HUD back.
 */
namespace Quillmoor.Quests;

/// <summary>The quests of the animal area that was tapped on the map.</summary>
public sealed class UIAnimalAreaWindow : UIBaseJournalWindow
{
    public UIAnimalQuestsContainer questsContainer = null!;
    public UIProgressBar dailyQuestProgress = null!;
    public Label DayNumberText = null!;

    public AnimalArea? AnimalArea { get; set; }

    public override void OpenWindow()
    {
        base.OpenWindow();
        UpdateQuests();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        MapHud.Find()?.ShowHUD();
    }

    public void UpdateQuests()
    {
        // Without an area or a pack for its key, the error is logged and the window keeps whatever
        // it showed before.
        if (AnimalArea == null || QuestSystem.Instance.GetAnimalAreaPack(AnimalArea.key) is not { } pack)
        {
            Log.Error(AnimalArea == null ? "AnimalArea == null" : $"The animal area '{AnimalArea.key}' has no quests");
            return;
        }

        questsContainer.SetQuestPack(pack);
        DayNumberText.Text = Language.Get($"Day.{AnimalArea.key}", Core.Constants.LOCALIZATION_SHEET_QUESTS);
        questsContainer.UpdateAllTexts();
        questsContainer.AddAvalailableQuests(needAnimation: false);
        questsContainer.RemoveCompletedQuests();

        var completed = pack.GetCompletedQuestsCount();
        // The third number is one quest fewer than are done, and not below zero: 3 done passes 3
        // and 2, none done passes 0 and 0.
        dailyQuestProgress.SetData(pack.GetTotalQuestsCount(), completed, Math.Max(0, completed - 1), needAnimation: false);
    }

    public void OnPlayButton()
    {
        // Chosen before the level start is requested, so that the controller already holds this
        // area by then.
        GameController.Instance.AnimalAreaController.activeData = AnimalArea.OrNull()?.data;
        MapHud.Find()?.OnStartMatch3ButtonClick(Match2Type.Area);
        CloseWindow();
    }

    protected override void CreateWindow()
    {
        questJournal.questsContainer = questsContainer;
        questJournal.Init(this);
        base.CreateWindow();
    }
}
