namespace Quillmoor.Quests;

/// <summary>A card of an animal area's quest list.</summary>
public sealed class UIQuestAnimalElement : UIQuestElement;
