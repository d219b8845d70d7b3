namespace Quillmoor.Quests;

/// <summary>What each quest changes on the map, from which old or damaged saves are repaired.</summary>
public sealed class QuestsDatabase : DataAsset
{
    public List<QuestInfo> quests = [];
    public List<NeedCharacter> needCharacters = [];
    public List<CharacterQuest> characterQuests = [];
    public List<QuestRenameInfo> renamedQuests = [];
    public List<JournalTabsOpenByQuests> openJournalTabs = [];

    /// <summary>By the quest ids that older versions saved.</summary>
    public List<JournalTabsOpenByQuests> openJournalTabsByOldQuest = [];

    /// <summary>A quest and the buildings that it changes.</summary>
    public sealed class QuestInfo
    {
        public string id = "";
        public List<QuestBuilding> buildings = [];
    }

    /// <summary>The skin that a finished quest leaves on a building; without one, it makes the building customisable.</summary>
    public sealed class QuestBuilding
    {
        public string name = "";
        public string progressSkin = "";
    }

    /// <summary>A character and its place.</summary>
    public sealed class NeedCharacter
    {
        public string name = "";
        public Vector3 position;
    }

    /// <summary>A character who belongs on the map once a quest is complete.</summary>
    public sealed class CharacterQuest
    {
        public string characterName = "";
        public string prefabName = "";
        public Vector3 position;
        public bool applyStartDirection;
        public int direction;
        public string questKey = "";
    }

    /// <summary>A quest's old and new id, and the quests to count as complete if the old one was started.</summary>
    public sealed class QuestRenameInfo
    {
        public string id = "";
        public string newId = "";
        public List<string> completeList = [];
    }

    /// <summary>A quest and the shop tab that it opens, named by the tutorial that introduces the tab.</summary>
    public sealed class JournalTabsOpenByQuests
    {
        public string questId = "";
        public string journalTabsFueID = "";
    }
}
