namespace Quillmoor.Quests;

/// <summary>The quests of one animal area.</summary>
public sealed class AnimalAreaPack : BaseQuestPack;
