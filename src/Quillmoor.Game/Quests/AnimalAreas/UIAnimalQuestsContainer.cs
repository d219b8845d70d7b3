namespace Quillmoor.Quests;

/// <summary>The cards of an animal area: its own quests, and no event's.</summary>
public sealed class UIAnimalQuestsContainer : UIQuestsContainer
{
    public override void AddAvalailableQuests(bool needAnimation) => AddPackQuests(needAnimation);
}
