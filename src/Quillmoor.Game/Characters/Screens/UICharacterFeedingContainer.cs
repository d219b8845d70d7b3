namespace Quillmoor.Characters;

/// <summary>A list of a pet's feeds.</summary>
public sealed class UICharacterFeedingContainer : UICharacterShopContainer;
