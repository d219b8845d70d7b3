/*
 * Shows either the greeting or how to open the line, and leads on to the journal or the main
 * window. SetDescription and OpenWindow both run Init first, which indexes the states and binds
 * the event. A caller picks the text with SetDescription before opening, and closing puts the
 * greeting back.
 */
namespace Quillmoor.Events;

/// <summary>The winter line's start window: it greets, or tells how to open the line; it greets again whenever it closes.</summary>
public sealed class UINewYearStartPopup : UISpecialEventPopup
{
    public List<UINewYearStartPopupState> states = [];

    [NonSerialized] private Dictionary<UINewYearStartPopupStates, UINewYearStartPopupState> stateData = [];

    public void Init()
    {
        if (init)
            return;

        // The init flag turns true only once the event is found, so earlier calls come through
        // here again; TryAdd lets the repeats pass where Add would throw.
        foreach (var entry in states)
            stateData.TryAdd(entry.state, entry);
        if (GameController.HasInstance && GameController.Instance.EventControllerIfBuilt?.GetByKey(Constants.NEW_YEAR_EVENT_ID) is SpecialEventItem item)
            Init(item);
    }

    public void SetDescription(UINewYearStartPopupStates state)
    {
        Init();
        foreach (var entry in stateData.Values)
        {
            foreach (var shown in entry.gosEnableForState)
                shown.SetActive(entry.state == state);
        }
    }

    public override void OpenWindow()
    {
        Init();
        base.OpenWindow();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        SetDescription(UINewYearStartPopupStates.GreetingsPopup);
    }

    public void OpenJournal()
    {
        CloseWindow();
        if (UIMainController.HasInstance)
            uIGameWindow?.OpenJournal();
    }

    public void OpenNewYearPopup()
    {
        CloseWindow();
        if (UIMainController.HasInstance)
            UIMainController.Instance.GetWindow(UIConstants.NEW_YEAR_MAIN_POPUP)?.OpenWindow();
    }
}
