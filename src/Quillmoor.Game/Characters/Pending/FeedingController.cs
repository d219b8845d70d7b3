namespace Quillmoor.Characters;

// PENDING: the whole type.
public class FeedingController : MonoSingleton<FeedingController>
{
}
