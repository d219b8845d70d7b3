/*
 * Turns cutscene assets and XML files into stages at the end of StageQueue, which OnFrame plays
 * from the front. Lookups by name pass through ReadAsset to the overload that takes a QuestObject,
 * while ReadXMLList builds its stages from the file's elements. Exceptions while stages are read
 * are logged and come back as false. Closing stages are appended too, so they belong after the
 * cutscene's own stages have been read.
 */
using System.Xml.Linq;

namespace Quillmoor.Cutscenes;

// Filling the queue. Nothing queued plays before DoStart.
public sealed partial class ActionManager
{
    /// <summary>Queues a quest's cutscene by name. With <paramref name="clear"/> it replaces whatever plays or waits.</summary>
    public bool ReadFromScriptableObject(string? name, Quest? parent, bool clear) =>
        ReadAsset(StoryAssets.QuestCutscenes, name, nameInLog: name, parent, clear);

    public bool ReadFromScriptableObject(string folder, string? name, Quest? parent, bool clear) =>
        ReadAsset(folder, name, nameInLog: folder, parent, clear);

    public bool ReadFromScriptableObject(QuestObject cutscene, Quest? parent, bool clear)
    {
        try
        {
            // Clearing comes before reading, so a cutscene that then fails to read leaves the
            // queue empty. The dropped stages are not forced to their end.
            if (clear)
                StageQueue.Clear();

            // Gathered apart from the queue, so a failure halfway adds none of the new stages.
            List<ActionStage> stages = [];
            cutscene.GetActionStages(stages);
            foreach (var stage in stages)
            {
                // Actions such as ActionTrackQuestCompleted take their quest from here; with a
                // null parent they have none to report.
                stage.ParentQuest = parent;
                stage.ActionOwner = this;
            }

            StageQueue.AddRange(stages);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return false;
        }
    }

    /// <summary>Queues the stages of a cutscene file, from the settings folder "Actions".</summary>
    public bool ReadXMLList(string? name, Quest? parent)
    {
        if (string.IsNullOrEmpty(name))
            return false;

        try
        {
            if (StoryAssets.LoadCutsceneFile(name) is not { } text)
            {
                Log.Error($"Asset not found {name}");
                return false;
            }

            if (XDocument.Parse(text).Descendants("cutscene").FirstOrDefault() is not { } cutscene)
                return false;

            foreach (var element in cutscene.Descendants("stage"))
            {
                var stageName = element.Attribute("name")?.Value ?? "";
                var stage = new ActionStage { xmlName = stageName };
                // Stages are queued as they are read: if the third one throws, the first two stay
                // queued although the result is false. One whose ReadXML returns false is left out
                // and reading goes on.
                if (stage.ReadXML(element, parent, stageName))
                    StageQueue.Add(stage);
            }

            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return false;
        }
    }

    /// <summary>
    /// DoStart starts the front of the queue, so without clear any stages already there come before
    /// this cutscene.
    /// </summary>
    public bool PlayQuestObject(QuestObject cutscene, Quest? parent, bool clear) =>
        ReadFromScriptableObject(cutscene, parent, clear) && DoStart();

    /// <summary>Ends a quest's start cutscene with the offer to speed up its build.</summary>
    public void AddQuestStartFinalActions(Quest quest) => AddClosingStage(quest, "_final_start_action", new ActionShowSpeedupWindow());

    public void AddQuestFinishFinalActions(Quest quest) =>
        AddClosingStage(quest, "_final_finish_action", new ActionTrackQuestCompleted()).DoNotWaitForFinish = true;

    public void AddNodeAtFinish(ActionNode node)
    {
        // With an empty queue there is no last stage, and the node is left as it was.
        if (StageQueue is [.., var last])
            node.ParentStage = last;
    }

    private bool ReadAsset(string folder, string? name, string? nameInLog, Quest? parent, bool clear)
    {
        // A missing name or asset returns before anything is cleared, so the current queue
        // survives even when clear is true.
        if (string.IsNullOrEmpty(name))
            return false;
        if (StoryAssets.Load<QuestObject>(folder, name) is { } cutscene)
            return ReadFromScriptableObject(cutscene, parent, clear);

        Log.Error($"Asset not found {nameInLog}");
        return false;
    }

    private ActionBase AddClosingStage(Quest quest, string suffix, ActionBase action)
    {
        var stage = new ActionStage { Name = quest.Id + suffix, xmlName = quest.Id + suffix, ParentQuest = quest };
        action.Create(quest, stage);
        // OnFrame drops an idle stage whose ActionQueue is empty, so the stage needs its action to
        // be played at all.
        stage.Add(action);
        StageQueue.Add(stage);
        return action;
    }
}
