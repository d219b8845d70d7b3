namespace Quillmoor.Quests;

// PENDING: the whole type.
public class JournalController
{
}
