namespace Quillmoor.Cutscenes;

/// <summary>Reports the stage's quest as completed.</summary>
public sealed class ActionTrackQuestCompleted : ActionBase
{
    /// <summary>The quests of the first location double as steps of the tutorial funnel.</summary>
    private const string TutorialQuestPrefix = "L1";

    /// <summary>A note for authors: the report always names the stage's own quest.</summary>
    public string questId = "";

    public override void Start()
    {
        base.Start();
        if (ParentQuest?.Id is { Length: > 0 } id)
        {
            if (AnalyticsController.HasInstance)
                AnalyticsController.Instance.TrackQuestCompleted(id);
            if (id.StartsWith(TutorialQuestPrefix, StringComparison.Ordinal))
                CutsceneLog.TutorialStep($"quest_{id}_finish");
        }

        Finish();
    }
}
