using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>Somebody whom the player meets in the story.</summary>
public sealed class JournalFriend(XElement element) : NamedJournalEntry(element, "JournalFriends");
