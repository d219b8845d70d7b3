namespace Quillmoor.Events;

/// <summary>Cutscenes tied to levels of the event's line: each plays once, after its level, the earliest first, one at a time.</summary>
public sealed class CutscenesPart : EventPart
{
    public List<CutSceneData> cutScenesData = [];

    [NonSerialized] private LevelEventPart? m_LevelPart;

    /// <summary>A cutscene and the level of the line after which it plays.</summary>
    public sealed class CutSceneData
    {
        public QuestObject? cutScene;
        public int level;

        [NonSerialized] private bool m_Viewed;

        public bool Viewed { get => m_Viewed; set => m_Viewed = value; }
    }

    public override void OnInit()
    {
        m_LevelPart = EventItem.GetPart<LevelEventPart>();
        TryStartCutScenesOnStart();
    }

    public override void UpdateEvent() => TryStartCutScenes();

    /// <summary>On a return to a line already under way, the first cutscene the player has gone past.</summary>
    public void TryStartCutScenesOnStart()
    {
        if (m_LevelPart is not { } line || line.Progress == 0 || line.Progress >= line.MaxLevel || !StorageController.HasInstance)
            return;

        var level = StorageController.Instance.Progress.GetMatch3Data(line.match3Data.key, line.match3Data.type).level;
        Play(cutScenesData.Find(entry => entry.level < level - 1 && !entry.Viewed));
    }

    /// <summary>After a level of the line, the first cutscene of a level below it.</summary>
    public void TryStartCutScenes()
    {
        if (m_LevelPart is not { } line)
            return;
        if (LevelLoadController.Match2Type != line.match3Data.type || LevelLoadController.LevelKey != line.match3Data.key)
            return;

        var played = LevelLoadController.CurrentLevel;
        Play(cutScenesData.Find(entry => entry.level < played && !entry.Viewed));
    }

    public override void Save(EventData.SEvent record)
    {
        record.cutscenes.Clear();
        record.cutscenes.AddRange(cutScenesData.Index().Where(entry => entry.Item.Viewed).Select(entry => entry.Index));
    }

    public override void Load(EventData.SEvent record)
    {
        foreach (var (index, entry) in cutScenesData.Index())
            entry.Viewed = record.cutscenes.Contains(index);
    }

    private static void Play(CutSceneData? entry)
    {
        if (entry is null)
            return;

        entry.Viewed = true;
        if (entry.cutScene is not null && ActionManager.Instance.ReadFromScriptableObject(entry.cutScene, new Quest(), clear: true))
            ActionManager.Instance.DoStart();
    }
}
