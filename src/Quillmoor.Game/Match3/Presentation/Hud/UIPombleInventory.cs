namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level's player panel, lives and currencies, as a window of its own over the popups: it stays bright beside the windows after
/// a win or a loss, so that rewards can be seen flying into it. The HUD takes its parts when it wakes.
/// </summary>
public sealed class UIPombleInventory : UISimpleWindow
{
    public const string WINDOW_ID = "PombleInventory";

    public UICurrencyController currencyController = null!;
    public Label heartsCountTextElement = null!;
    public Label heartsFullTextElement = null!;
    public Label heartsTimerTextElement = null!;
    public SceneObject heartsInfinitySign = null!;
    public SceneObject HeartsPanel = null!;
    public UITweenMoveAnimation UserPanelTrans = null!;
}
