namespace Quillmoor.Game;

// PENDING: the whole class.
public sealed class UIRateTheGameWindow : UIBaseWindow
{
    public void SetAnalyticsParameters(string fromScreen, string triggeredBy) { }
}
