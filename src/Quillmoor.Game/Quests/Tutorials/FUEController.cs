namespace Quillmoor.Quests;

/// <summary>
/// Schedules the map tutorials that no cutscene starts. The saved list of names also records the feeding tutorials that are done.
/// </summary>
public sealed class FUEController
{
    private readonly List<SchedulableFUE> _schedulableFUEs = [];

    public FUEController()
    {
        var settings = ResourceManager.GetGameSettings();
        Add(settings.fueRecustomizationName, settings.fueRecustomizationMatch3Level,
            () => GameController.Instance.Locations.GetBuildingByName(settings.fueRecustomizationBuildingName)?.IsCustomizable() == true);
        Add(settings.fueHistoryPhotosName, settings.fueHistoryPhotosMatch3Level, () => true);
    }

    private static List<string> Scheduled => StorageController.Instance.Progress.ScheduledFUEs;

    public string GetUnlockBoosterFUEKey(BoosterType type) => $"unlock_booster_{type.ToString().ToLowerInvariant()}";

    public bool IsFUEScheduled(string name) => Scheduled.Contains(name) || ResourceManager.GetGeneralSettings().ForceFue;

    public void ScheduleFUE(string name)
    {
        if (!Scheduled.Contains(name))
            Scheduled.Add(name);
    }

    public void ClearScheduledFUE(string name) => Scheduled.Remove(name);

    /// <summary>Called after a won level.</summary>
    public void TryScheduleNewFUE()
    {
        foreach (var tutorial in _schedulableFUEs.Where(it => !IsFUEScheduled(it.Name) && it.ShouldScheduleFUE()))
            ScheduleFUE(tutorial.Name);
    }

    /// <summary>
    /// Shows the first tutorial that is due and ready, if there is one. A cutscene comes first: its dialogue would wait behind the
    /// tutorial, and the tutorial for the journal that the cutscene keeps shut, so the tutorial stays due until the next arrival on the map.
    /// </summary>
    public bool TryShowScheduledFUE()
    {
        if (ActionManager.HasInstance && (ActionManager.Instance.IsRunning || ActionManager.Instance.IsFUERunning))
            return false;

        if (_schedulableFUEs.Find(it => IsFUEScheduled(it.Name) && it.ShouldShowFUE()) is not { } tutorial)
            return false;

        ClearScheduledFUE(tutorial.Name);
        var window = UIMainController.Instance.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        window.OpenWindow();
        window.LoadFUE(tutorial.Name);
        return true;
    }

    private void Add(string name, int afterLevel, Func<bool> isReady)
    {
        if (!string.IsNullOrEmpty(name))
            _schedulableFUEs.Add(new SchedulableFUE(name, () => GameController.Instance.GetMatch3Level() == afterLevel + 1, isReady));
    }
}
