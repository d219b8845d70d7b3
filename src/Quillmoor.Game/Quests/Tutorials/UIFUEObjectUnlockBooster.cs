namespace Quillmoor.Quests;

/// <summary>Points at a booster of the window before a level, the first time it is there to take.</summary>
public sealed class UIFUEObjectUnlockBooster : UIFUEObject
{
    public BoosterType boosterType;

    private UIMatch3TaskWindow? _match3TaskWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        _match3TaskWindow = Windows.FindWindow(UIConstants.WINDOW_TASK_FOR_LEVEL) as UIMatch3TaskWindow;
        _match3TaskWindow?.PreventWindowEscape(true);
        base.OnOpen(window);
    }

    public void OnBoosterButtonClick()
    {
        Close();
        _match3TaskWindow?.PreventWindowEscape(false);
        _match3TaskWindow?.OnBoosterButtonClick(boosterType);
    }
}
