namespace Quillmoor.Quests;

/// <summary>Tells the player that Vodivo has eaten.</summary>
public sealed class UIFUEObjectOpenFeedVodivoFinish : UIFUEObjectFeedPetFinish;
