namespace Quillmoor.Social;

/// <summary>What can be shared; the game's screens share a finished location.</summary>
public enum SocialShareType
{
    LevelCompleted,
    LocationCompleted,
    PetUnlocked,
    ZovizSkinUnlocked,
    PlantUnlocked,
}
