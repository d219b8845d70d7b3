namespace Quillmoor.Characters;

/// <summary>A list of clothes.</summary>
public sealed class UICharacterCustomizationContainer : UICharacterShopContainer;
