namespace Quillmoor.Characters;

// PENDING: the whole type.
public class FeedingController : MonoSingleton<FeedingController>
{
    public void SelectFeed(string feedKey) { } // PENDING: choose the food for its pet
    public IEnumerable<FeedableCharacter> GetFeedableCharacters() => []; // PENDING: one for each pet that can be fed
    public void CheatFeedCooldowns() { } // PENDING: end the feeding cooldown of every feedable pet
}
