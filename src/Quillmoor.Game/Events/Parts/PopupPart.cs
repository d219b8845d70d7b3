namespace Quillmoor.Events;

/// <summary>Shows the event's popup when the event starts, unless a cutscene plays.</summary>
public sealed class PopupPart : EventPart
{
    public bool shopPopupAtStartGame;

    /// <summary>Kept from the settings; nothing reads it.</summary>
    public bool shopPopupAfterMatch3;

    public override void OnInit()
    {
    }

    public override void StartEvent()
    {
        var cutscene = ActionManager.HasInstance && ActionManager.Instance.IsRunning;
        if (shopPopupAtStartGame && !cutscene)
            EventItem.ShowPopup();
    }
}
