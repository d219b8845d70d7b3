namespace Quillmoor.Quests;

/// <summary>A map tutorial: stages that each point at one control. A subclass has the handlers that lead from one to the next.</summary>
public class UIFUEObject : Component
{
    public FUEObjectStage[] stages = [];

    protected UIGameFUEWindow _fueWindow = null!;

    protected static UIMainController Windows => UIMainController.Instance;

    protected static ShopController Shop => ShopController.Instance;

    public virtual void OnOpen(UIGameFUEWindow window)
    {
        _fueWindow = window;

        // One hand at a time: the play button's, which may have come up before, gives way to the tutorial's.
        MapHud.Find()?.needPlayLevelHint.OrNull()?.SetActive(false);
        ShowStage(stages[0]);
    }

    /// <summary>Hides the stage before this one and shows this one.</summary>
    public virtual void SwitchStage(int index)
    {
        if (index > 0)
            stages[index - 1].stageElements.SetActive(false);
        ShowStage(stages[index]);
    }

    protected void ShowStage(FUEObjectStage stage)
    {
        // Nor the hand of the journal's first card, which the journal may have opened with meanwhile.
        (Windows.FindWindow(UIConstants.WINDOW_JOURNAL) as UIQuestJournalWindow).OrNull()?.HideHints();
        stage.stageElements.SetActive(true);
        if (stage.textPanelPosition != null)
            _fueWindow.ShowTextBox(stage.localizationTextKey, stage.textPanelPosition);
        else
            _fueWindow.HideTextBox();
    }

    /// <summary>The journal, loaded when it is not yet.</summary>
    protected static UIQuestJournalWindow Journal => Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);

    /// <summary>While locked, the back key does not close the journal.</summary>
    protected static UIQuestJournalWindow LockJournal(bool locked)
    {
        var journal = Journal;
        journal.PreventWindowEscape(locked);
        return journal;
    }

    /// <summary>Lets the back key close the journal again, if there is one.</summary>
    protected static UIQuestJournalWindow? UnlockJournal()
    {
        var journal = Windows.FindWindow(UIConstants.WINDOW_JOURNAL) as UIQuestJournalWindow;
        journal?.PreventWindowEscape(false);
        return journal;
    }

    /// <summary>
    /// Opens the journal even while a cutscene runs. A tutorial that shows as the map arrives waits for its loading screen, which the
    /// journal does not open under, so that its ring finds the tab it points at.
    /// </summary>
    protected void ForceOpenJournal()
    {
        if (IsLoading())
            Later.WhileActive(this, Wait.Until(static () => !IsLoading()), static () => MapHud.Find()?.ForceOpenJournal());
        else
            MapHud.Find()?.ForceOpenJournal();
    }

    private static bool IsLoading() => SceneLoader.HasInstance && SceneLoader.Instance.IsLoadingQueue();

    protected void Close() => _fueWindow.CloseWindow();

    protected void Hide() => _fueWindow.HideWindowImmediately();

    /// <summary>The first item of a shop pack.</summary>
    protected static T? FirstOf<T>(string pack) where T : ShopItem => Shop.shopPacksStorage?.GetShopPack(pack)?.GetShopItem(0) as T;

    /// <summary>A pet's tab on the journal's pets' page.</summary>
    protected static UIPetsItem? PetItem(SceneObject? item) => item.OrNull()?.Get<UIPetsItem>();

    /// <summary>What one stage shows, and its text with the place for it, if it has one.</summary>
    public sealed record FUEObjectStage(SceneObject stageElements, LayoutRect? textPanelPosition, string localizationTextKey);
}
