namespace Quillmoor.Characters;

// PENDING: the whole class.
public class MovementController : Component
{
}
