namespace Quillmoor.Cutscenes;

/// <summary>What cutscenes tell the log and the analytics hub.</summary>
internal static class CutsceneLog
{
    public static void Debug(string text)
    {
        if (ResourceManager.GetGeneralSettings()?.DebugMode == true)
            Log.Info(text);
    }

    public static void TutorialStep(string stepId)
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent(stepId);
    }
}
