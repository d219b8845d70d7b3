/*
 * Turns the quests file into the registry's tables. Initialize swaps in empty tables and loads the
 * event settings and the file; the text is then parsed into chapters, event packs and animal
 * areas. Last, the quests of all packs are indexed by id and linked to each other.
 */
using System.Xml.Linq;

namespace Quillmoor.Quests;

public sealed partial class QuestSystem
{
    private const string FileName = "quests";
    private const string EventSettingsName = "EventPackSettings";

    private EventPackSettings? eventSettings;

    /// <summary>Forgets every quest and reads the quests file anew.</summary>
    public void Initialize()
    {
        Chapters = [];
        EventPacks = [];
        AnimalAreaPacks = [];
        AllQuests = [];
        AllQuestGroups = [];
        ReadXml();
    }

    /// <summary>Fills the empty tables from the text of a quests file; false if that has no chapter.</summary>
    internal bool ReadXml(string text)
    {
        var file = XDocument.Parse(text);
        foreach (var chapter in file.Descendants("mainstory").Descendants("chapter").Select(Chapter.ReadXml))
        {
            // Counted before the chapter is added, so the first gets 1. NextChapter finds its
            // successor by this number.
            chapter.No = Chapters.Count + 1;
            Chapters.Add(chapter.Id, chapter);
        }

        foreach (var pack in file.Descendants("events").Descendants("eventpack").Select(BaseQuestPack.Create<EventPack>))
        {
            EventPacks.Add(pack.Id, pack);
            eventSettings?.SetCondition(pack);
        }

        foreach (var pack in file.Descendants("animalareas").Descendants("animalarea").Select(BaseQuestPack.Create<AnimalAreaPack>))
            AnimalAreaPacks.Add(pack.Id, pack);

        // Without a chapter the quests stay out of the indexes and unlinked, even if packs were
        // read.
        if (Chapters.Count == 0)
            return false;

        CurrentChaperId = Chapters.Keys.First();
        // Linking looks quests up in AllQuests, so the index must be filled first.
        IndexQuests();
        UpdateQuestsRelations();
        return true;
    }

    private bool ReadXml()
    {
        // Must come before the text is read, which gives each event pack its condition from these
        // settings.
        eventSettings = AssetBundlesLoader.Instance.GetEventPackSettingsAsset(null, EventSettingsName);
        if (AssetBundlesLoader.Instance.GetSettingsXMLAsset(null, FileName) is { } file)
            return ReadXml(file.Text);

        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info("Problem loading XML");
        return false;
    }

    /// <summary>
    /// Quest ids and group ids must be unique across all packs, or Add throws. Days go first
    /// because GetLastCompleteQuest takes the first available quest in this order.
    /// </summary>
    private void IndexQuests()
    {
        List<BaseQuestPack> days = [.. Chapters.Values.SelectMany(chapter => chapter.Days.Values)];
        foreach (var (id, quest) in days.Concat(EventPacks.Values).Concat(AnimalAreaPacks.Values).SelectMany(pack => pack.Quests))
            AllQuests.Add(id, quest);
        foreach (var (id, group) in days.Concat(AnimalAreaPacks.Values).Concat(EventPacks.Values).SelectMany(pack => pack.QuestGroups))
            AllQuestGroups.Add(id, group);
    }
}
