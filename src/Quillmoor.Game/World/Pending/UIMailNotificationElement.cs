namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UIMailNotificationElement : Component
{
}
