using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>A chapter of the main story: days that are played one after another on one location.</summary>
public sealed class Chapter
{
    public readonly OrderedDictionary<int, Day> Days = [];
    public string Id = "";
    public int CurrentDayId;

    /// <summary>Its place in the story, from 1.</summary>
    public int No;

    public int LocationIndex;

    public static Chapter ReadXml(XElement element)
    {
        var chapter = new Chapter { Id = element.Text("id") ?? "", LocationIndex = element.Number("locationindex") };
        foreach (var day in element.Descendants("day").Select(BaseQuestPack.Create<Day>))
        {
            day.Id = chapter.Days.Count + 1;
            day.ParentChapter = chapter;
            chapter.Days.Add(day.Id, day);
        }

        chapter.CurrentDayId = chapter.Days.Count > 0 ? 1 : 0;
        return chapter;
    }

    public Day? GetCurrentDay() => Days.GetValueOrDefault(CurrentDayId);

    public void RunZeroQuests() => GetCurrentDay()?.RunZeroQuests();

    public void Update() => GetCurrentDay()?.Update();

    /// <summary>Moves on to the next day or, after the last, to the next chapter.</summary>
    public void NextDay()
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.LocationXdayXfinished(Id, CurrentDayId);

        if (!Days.ContainsKey(CurrentDayId + 1))
        {
            QuestSystem.Instance.NextChapter();
            return;
        }

        CurrentDayId++;
        RunZeroQuests();
    }
}
