namespace Quillmoor.Quests;

/// <summary>
/// Asks the player to pick one of a building's looks. It speaks beside the cards without covering them, and steps aside as soon as a
/// card is picked or the window closes, so that the first tap on a card picks it.
/// </summary>
public sealed class UIFUEObjectCustomization : UIFUEObject
{
    private UICustomizeBuildingWindow? _window;
    private bool _windowShown;

    public void OnCustomizeButtonClick() => Close();

    protected override void OnFrame()
    {
        // The building may still be mending when the words come: they wait for its window to open.
        _window ??= Windows.FindWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING) as UICustomizeBuildingWindow;
        if (_window == null)
            return;

        if (!_windowShown)
        {
            _windowShown = !_window.IsWindowCompletelyClosed();
            return;
        }

        if (_window.HasPickedLook || _window.IsWindowCompletelyClosed())
            OnCustomizeButtonClick();
    }
}
