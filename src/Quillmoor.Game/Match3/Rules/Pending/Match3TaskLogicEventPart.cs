namespace Quillmoor.Match3.Rules;

// PENDING: the level hook of a live event: its task-logic members and its priority.
public abstract class Match3TaskLogicEventPart : EventPart
{
}
