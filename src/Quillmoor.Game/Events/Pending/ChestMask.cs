namespace Quillmoor.Events;

// PENDING: the whole type: the chest event's dimming panel.
public class ChestMask : Component
{
}
