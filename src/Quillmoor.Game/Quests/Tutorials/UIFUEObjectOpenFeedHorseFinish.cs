namespace Quillmoor.Quests;

/// <summary>Tells the player that Horse has eaten.</summary>
public sealed class UIFUEObjectOpenFeedHorseFinish : UIFUEObjectFeedPetFinish;
