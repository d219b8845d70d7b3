namespace Quillmoor.Economy;

/// <summary>The slots of the characters' clothes and of the pets' food.</summary>
public enum CharacterCustomizationShopItemType
{
    RovirHat,
    RovirGlass,
    RovirBraidAccessory,
    RovirKerchiefAccessory,
    RovirRightHandAccessory,
    RovirDress,
    RovirPants,
    RovirShoes,
    RovirShirt,
    VodivoBody,
    VodivoBowl,
    VodivoGlass,
    VodivoHat,
    VodivoToy,
    VodivoBodySkin,
    HorseNeckAccessory,
    HorseCoat,
    HorseSaddle,
    HorseShoes,
    HorseBodySkin,
    HorseBlueCoat,
    VodivoFeed,
    HorseFeed,
}
