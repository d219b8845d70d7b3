namespace Quillmoor.Offers;

// PENDING: the whole type.
public class SegmentsController
{
}
