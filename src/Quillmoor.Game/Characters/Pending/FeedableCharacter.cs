namespace Quillmoor.Characters;

// PENDING: the whole type.
public class FeedableCharacter : Component
{
    public string PetKey = ""; // PENDING: the pet's key
    public int CooldownEnd; // PENDING: when the pet can be fed again, on the server clock
    public int LastFeedCooldown; // PENDING: the last feeding's cooldown, in seconds
    public int LastFeedingTime; // PENDING: when the pet was last fed
    public int LastFeedStagesCount; // PENDING: the stages of the last feeding
    public int FeedTimes; // PENDING: how often the pet has been fed
}
