/*
 * Sells a rescue after lizards got away. SetData fills the goals and the price; the play button
 * spends the coins, hands ReturnLizards to the level's logic and closes the window. Giving up goes
 * through the try-again handlers of the base class.
 */
using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>After a lizard escaped: the goals still open, and, for a fixed price, every lizard pulled back down the board.</summary>
public sealed class UILizardRunAwayWindow : UIFailWindowBase
{
    /// <summary>How far each lizard is pulled back.</summary>
    public const int ReturnRows = 5;

    public LayoutRect? BoostersContainer;
    public Label CoinsCount = null!;

    private static int RescuePrice => ResourceManager.GetGameSettings().lostLizardDealPrice;

    public UILizardRunAwayWindow SetData(IEnumerable<CollectingTask> progress)
    {
        SetupProgress(progress);
        CoinsCount.Text = RescuePrice.ToString(CultureInfo.InvariantCulture);
        return this;
    }

    public override void CloseWindow()
    {
        TaskItemsContainer.DestroyChildren();
        CoinsCount.Text = "0";
        base.CloseWindow();
    }

    public void ButtonPlayAction()
    {
        if (!GameController.HasInstance)
            return;
        // Read once, so that the charge, the shortfall shown by the bank and the analytics event
        // all use the same number. When the coins are short the window stays open, and another
        // press tries again.
        var price = RescuePrice;
        if (!GameController.Instance.TrySpendCoins(price, PurchaseCategory.None, "-"))
        {
            OpenBank(price);
            return;
        }

        SessionAssistant.logic.OrNull()?.ApplyGoods(new ReturnLizards { Count = ReturnRows });
        CloseWindow();
        if (AnalyticsController.HasInstance)
            AnalyticsController.Instance.TrackUseReturnLizard(price);
    }

    public void ButtonCloseAction() => AskTryAgainHandlers();
}
