namespace Quillmoor.Characters;

// PENDING: the whole type.
public class FeedingController : MonoSingleton<FeedingController>
{
    public void SelectFeed(string feedKey) { } // PENDING: choose the food for its pet
}
