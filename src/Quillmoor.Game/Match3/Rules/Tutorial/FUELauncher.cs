namespace Quillmoor.Match3.Rules;

/// <summary>Finds the tutorial of the level being started and starts it on the session's object.</summary>
public static class FUELauncher
{
    private const string SettingsName = "FUESettings";
    private const int LastReportedLevel = 13;

    /// <summary>The session's tutorial start: true when a tutorial was started, finished before or not.</summary>
    public static bool StartFUE(SessionAssistant session)
    {
        // Without the window manager there is nowhere to show a tutorial.
        if (!AssetBundlesLoader.HasInstance || !UIMainController.HasInstance
            || AssetBundlesLoader.Instance.GetFUESettings(null, SettingsName) is not { } settings)
            return false;

        var level = LevelLoadController.LoadedLevelNum;
        var (kind, key) = (LevelLoadController.Match2Type, LevelLoadController.LevelKey);
        FUEItem? item;
        if (LevelLoadController.IsABTestLevel)
            item = settings.GetFUE(level, kind, key, LevelLoadController.CurrentABGroupId) ?? settings.GetFUE(level, kind, key);
        else if (kind == Match2Type.Event)
            item = LevelLoadController.IsFUEEvent ? null : settings.GetFUE2(level, kind, key, LevelLoadController.AdditionGroup);
        else
            item = settings.GetFUE(level, kind, key);

        if (item is null || settings.DisableFUE)
            return false;

        // Another try of the level starts its tutorial again on the same session: the earlier run, still waiting on its step, goes.
        session.SceneObject.Get<FUEController>().OrNull()?.Destroy();
        var runner = session.SceneObject.Add<FUEController>();
        var abGroup = LevelLoadController.IsABTestLevel ? LevelLoadController.CurrentABGroupId : "";
        if (item.GetMechanic(level, kind, key, abGroup) is not { } mechanic || string.IsNullOrEmpty(item.key))
            return false;

        runner.StartTutor(item.key, mechanic, item.shouldRepeat);
        session.IsTutorialTry = true;
        if (QuillmoorAnalyticsController.HasInstance && kind == Match2Type.Default && level <= LastReportedLevel)
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent($"FUE_{item.key}_start");
        return true;
    }
}
