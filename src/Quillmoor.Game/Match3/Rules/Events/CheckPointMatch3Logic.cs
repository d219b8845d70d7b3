/*
 * Ties an event part to the level line of the LevelEventPart on the same event item and puts a
 * popup between a fail window and leaving the level. OnInit looks up that line's data once, and
 * the availability check and Exit compare the loaded level with it. Until OnInit has found the
 * data, no level counts as guarded.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>Guards an event's level line: leaving a fail window on that line asks first, through the event's checkpoint popup.</summary>
public sealed class CheckPointMatch3Logic : Match3TaskLogicEventPart, ITryAgainHandler
{
    public string CheckPointPopup = "";

    [NonSerialized] public AdditionalMatch3Data? data;

    public override void OnInit()
    {
        data = EventItem.GetPart<LevelEventPart>()?.match3Data;
        if (data is null)
            Log.Error("Need LevelEventPart");
    }

    public override bool IsLogicAvailable() => IsOnGuardedLine;

    public override bool IsActive() => data is not null && LevelLoadController.LevelKey == data.key;

    public bool CanShow() => true;

    public void Exit(Action? tryAgainAction, Action? exitAction)
    {
        if (!IsOnGuardedLine)
        {
            tryAgainAction?.Invoke();
            return;
        }

        // Without a popup name or a UI controller neither callback runs. With a popup, exitAction
        // runs only on Accepted, and a window of another kind is opened with no callback at all.
        if (string.IsNullOrEmpty(CheckPointPopup) || !UIMainController.HasInstance)
            return;

        if (UIMainController.Instance.GetWindow(CheckPointPopup) is UIPopupWindow popup)
            popup.OpenPopup(result => { if (result.CallbackType == PopupCallbackType.Accepted) exitAction?.Invoke(); });
        else
            UIMainController.Instance.GetWindow(CheckPointPopup).OrNull()?.OpenWindow();
    }

    private bool IsOnGuardedLine =>
        data is not null && LevelLoadController.Match2Type == data.type && LevelLoadController.LevelKey == data.key;
}
