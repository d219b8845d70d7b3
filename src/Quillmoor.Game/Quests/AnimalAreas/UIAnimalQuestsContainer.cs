namespace Quillmoor.Quests;

/// <summary>The cards of an animal area: its own quests, and no event's. Once all of them are done, a word saying so stands in their place.</summary>
public sealed class UIAnimalQuestsContainer : UIQuestsContainer
{
    /// <summary>Says that the area's tasks are done and its levels still there to play, so that a finished area's page is not left blank.</summary>
    public SceneObject? doneNotice;

    public override void AddAvalailableQuests(bool needAnimation)
    {
        AddPackQuests(needAnimation);
        doneNotice?.SetActive(IsPackDone(QuestPack));
    }

    /// <summary>Whether every quest of the pack is complete; a pack without quests has nothing done.</summary>
    public static bool IsPackDone(BaseQuestPack? pack) =>
        pack is not null && pack.GetTotalQuestsCount() > 0 && pack.GetCompletedQuestsCount() == pack.GetTotalQuestsCount();
}
