namespace Quillmoor.Match3.Rules;

/// <summary>Takes the level rules' effects from the board's pools.</summary>
internal static class RuleEffects
{
    /// <summary>An effect of that pool at a world position; none without the pools.</summary>
    public static T? Spawn<T>(Func<PoolManager, ScenePool<T>?> pick, Vector3 position, Transform? parent = null) where T : EffectBase
    {
        if (!PoolManager.HasInstance || pick(PoolManager.Instance) is not { } pool)
            return null;

        var effect = pool.GetObject();
        effect.Spawn(parent, position);
        return effect;
    }

    /// <summary>The board's flights, which exist while the level scene does.</summary>
    public static AnimationAssistant? Flights => AnimationAssistant.main.OrNull();
}

/// <summary>The board's camera as the rules use it; without one, the board counts as shown and hides at once.</summary>
internal static class BoardView
{
    public static bool IsShown() => !FieldCamera.HasInstance || FieldCamera.Instance.IsFieldShown;

    public static IEnumerator<Wait> HideRoutine()
    {
        if (FieldCamera.HasInstance)
            yield return Wait.For(FieldCamera.Instance.HideFieldRoutine());
    }

    public static void Hide()
    {
        if (FieldCamera.HasInstance)
            FieldCamera.Instance.HideField();
    }
}

/// <summary>The level's windows, found or loaded by the window manager; a window that the game does not have is logged and skipped.</summary>
internal static class LevelWindows
{
    public static T? Get<T>(string id) where T : UIBaseWindow
    {
        if (!UIMainController.HasInstance)
            return null;

        var manager = UIMainController.Instance;
        if (manager.FindWindow(id) is null && Templates.Lookup(UIConstants.WindowsPath + id) is null)
        {
            Log.Warning($"[LevelLogic] There is no window {id}.");
            return null;
        }

        return manager.GetWindow<T>(id);
    }
}
