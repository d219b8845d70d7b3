namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UIGameWindow : UISimpleWindow
{
    public UICurrencyController currencyController = null!;

    public UINotificationsPanel notificationsPanel = null!;

    public Label levelMatch3TextElement = null!;

    public void ShowHUD() { }
}
