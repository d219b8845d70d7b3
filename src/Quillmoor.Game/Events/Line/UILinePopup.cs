namespace Quillmoor.Events;

/// <summary>The line event's own window: its milestones and time, and a button that starts the next level.</summary>
public sealed class UILinePopup : UISpecialEventPopup
{
    public override void OnStartLevel()
    {
        base.OnStartLevel();
        uIGameWindow?.OnStartMatch3ButtonClick();
    }
}
