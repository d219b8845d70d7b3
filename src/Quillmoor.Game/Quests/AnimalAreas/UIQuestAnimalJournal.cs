namespace Quillmoor.Quests;

/// <summary>The quest list of the animal area that is chosen in the journal.</summary>
public sealed class UIQuestAnimalJournal : UIQuestJournal
{
    public SceneObject animalPart = null!;
    public Label levelText = null!;
    public AnimalAreaData? AnimalArea;

    public override BaseQuestPack? GetCurrentPack() => AnimalArea?.questPack;

    /// <summary>
    /// The area's name, as its window on the map has it: its bar counts the area's quests, and under the day's title it read as a
    /// second, different count of the same day.
    /// </summary>
    protected override string TitleKey() => AnimalArea is { } area ? $"Day.{area.key}" : base.TitleKey();

    public override void SetActive(bool isActive)
    {
        animalPart.SetActive(isActive);
        if (isActive && AnimalArea is not null)
            levelText.Text = $"{AnimalArea.currentLevel}/{AnimalArea.maxLevel}";
    }

    public void OnPlayButtonClick()
    {
        MapHud.Find()?.OnStartMatch3ButtonClick(Match2Type.Area);
        parentWindow.CloseWindow();
    }
}
