namespace Quillmoor.Quests;

/// <summary>
/// Asks the player to pick one of a building's looks. It speaks just above the cards, so that its words cover neither the cards nor
/// the building framed above them and its neighbours, at every window shape; and it steps aside as soon as a card is picked or the
/// window closes, so that the first tap on a card picks it.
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
        {
            OnCustomizeButtonClick();
            return;
        }

        RestAboveCards(_window);
    }

    /// <summary>
    /// The words' bubble stands in the gap between the cards' top and the foot of the building framed above them, wherever the
    /// window's shape puts the two, and never lower than on the cards; across, the words keep their place.
    /// </summary>
    private void RestAboveCards(UICustomizeBuildingWindow window)
    {
        if (window.Cards.Count == 0 || stages.Length == 0 || stages[0].textPanelPosition is not { } words
            || _fueWindow.textElement.Transform.Parent is not LayoutRect bubble || !CameraController.HasInstance)
            return;

        var half = bubble.ScreenRect().Height / 2;
        var cards = window.Cards.Max(card => card.Rect.ScreenRect().Max.Y);
        var middle = cards + half;
        if (window.Framed?.Object.OrNull() is { } framed && CameraController.Instance.MainCamera is { } camera && camera != null)
            middle = Math.Max(middle, (cards + camera.WorldToScreen(framed.Transform.Position).Y) / 2);
        words.Position = new Vector3(words.Position.X, middle, words.Position.Z);
    }
}
