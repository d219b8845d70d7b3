namespace Quillmoor.Offers;

// PENDING: the whole type.
public class SegmentsController
{
    public bool CheckSegments(List<string> segments) => false; // PENDING: whether any of the ids is one of the player's active segments
}
