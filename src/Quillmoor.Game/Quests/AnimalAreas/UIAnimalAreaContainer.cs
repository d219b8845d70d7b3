/*
 * Switches the journal between the list of animal areas and one area's quests. Tapping an item
 * calls OnChoiseArea, which records the area as the controller's active one, hides this list and
 * fills animalJournal. The two exits undo that choice.
 */
namespace Quillmoor.Quests;

/// <summary>The journal's page of animal areas. It shows either their list or the quests of the chosen one.</summary>
public sealed class UIAnimalAreaContainer : UIJournalPage<UIAnimalAreaObject, JournalAnimalArea>
{
    public UIQuestAnimalJournal animalJournal = null!;

    /// <summary>The chosen area's id; empty while none is chosen.</summary>
    public string currentKey = "";

    protected override IEnumerable<JournalAnimalArea> Entries => Journal.GetAllJournalAnimalAreas();

    private static AnimalAreaController Areas => GameController.Instance.AnimalAreaController;

    public override string GetKey(JournalAnimalArea origin) => origin.Id;

    public override void UpdateContainer()
    {
        base.UpdateContainer();
        Foreach(item => item.parentContainer = this);
        // A refresh, such as a switch to this tab, reopens the area that was chosen before it.
        if (currentKey.Length > 0)
            OnChoiseArea(currentKey);
    }

    public void OnChoiseArea(string key)
    {
        if (!Areas.TryGetData(key, out var area))
            return;

        Areas.activeData = area;
        animalJournal.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
        // Set before SetActive(true), which writes the level text from this area.
        animalJournal.AnimalArea = area;
        animalJournal.SetActive(true);
        animalJournal.UpdateQuests();
        currentKey = key;
    }

    public void OnExitFromAnimalQuestJournal()
    {
        Areas.activeData = null;
        currentKey = "";
        animalJournal.SetActive(false);
        // Leaves the list hidden as well; OnReturnFromQuestJournal shows it again afterwards.
        SceneObject.SetActive(false);
    }

    public void OnReturnFromQuestJournal()
    {
        OnExitFromAnimalQuestJournal();
        animalJournal.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }
}
