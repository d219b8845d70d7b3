/*
 * Sells extra seconds and boosters after a timed level runs out. SetData picks one deal by the
 * fail number and draws it; the play button charges for that same stored deal, applies it through
 * the level's logic and closes the window. When coins are short the bank opens over the window,
 * which stays ready for another press. Unlike the other fail windows here, closing gives the level
 * up directly.
 */
using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>After the time of a timed level ran out: the goals still open, and extra seconds with boosters for coins.</summary>
public sealed class UITimeUpWindow : UIFailWindowBase
{
    public LayoutRect BoostersContainer = null!;
    public Label CoinsCount = null!;
    public Label MovesInBonusCount = null!;
    public SceneObject Plus = null!;
    public UIBoosterInFail BoosterPrefab = null!;
    public Sprite? BombLineIcon;
    public Sprite? BombCrossIcon;
    public Sprite? TornadoIcon;
    public Sprite? BeehiveIcon;
    public Sprite? LassoIcon;

    [NotCopied] private DealForFail? _actualDeal;
    [NotCopied] private Dictionary<BoosterType, int> _boostersData = [];

    public DealForFail? ActualDeal => _actualDeal;

    public UITimeUpWindow SetData(IEnumerable<CollectingTask> progress, int failNumber)
    {
        SetupProgress(progress);
        var deals = ResourceManager.GetGameSettings().failDeals;
        // With no deals the goals are already drawn but no deal is chosen. If none was chosen
        // before either, _actualDeal is null and the play button does nothing.
        if (deals is null or { Count: 0 })
            return this;
        // The fail number is the index itself, held within the table: with 3 deals, fail 4 takes
        // row 2, the last one.
        var deal = _actualDeal = deals[Math.Clamp(failNumber, 0, deals.Count - 1)];
        _boostersData = new Dictionary<BoosterType, int>
        {
            [BoosterType.Bomb_line] = deal.BombLineCount,
            [BoosterType.Bomb_Cross] = deal.BombCrossCount,
            [BoosterType.Tornado] = deal.TornadoCount,
        };
        if (GameController.HasInstance && !GameController.Instance.IsBoosterLocked(BoosterType.Lasso))
            _boostersData[BoosterType.Lasso] = deal.LassoCount;

        BoostersContainer.DestroyChildren();
        // Hidden first and switched on again by the first booster drawn, so the plus sign shows
        // only when something stands beside the seconds. Counts of 1, 0 and 2 draw two items, the
        // first without a count badge.
        Plus.SetActive(false);
        if (deal.time > 0)
            MovesInBonusCount.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("TimeUpWindow.Time", "Match3"), deal.time);
        foreach (var (type, count) in _boostersData.Where(entry => entry.Value > 0))
        {
            var item = BoosterPrefab.Copy(BoostersContainer);
            item.SceneObject.SetActive(true);
            item.ShowCount(count);
            Plus.SetActive(true);
            // A type without an icon leaves the copy with the picture of the prefab.
            if (Icon(type) is { } icon)
                item.Image.Sprite = icon;
        }

        if (deal.price > 0)
            CoinsCount.Text = deal.price.ToString(CultureInfo.InvariantCulture);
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
        // The deal is taken into a local here, so the price charged, the goods given and the
        // analytics event come from one object. CloseWindow resets the price label but not the
        // deal.
        if (!GameController.HasInstance || _actualDeal is not { } deal)
            return;
        if (!GameController.Instance.TrySpendCoins(deal.price, PurchaseCategory.None, "-"))
        {
            OpenBank(deal.price);
            return;
        }

        SessionAssistant.logic.OrNull()?.ApplyGoods(new ExtraBundle
        {
            TimeAdd = deal.time,
            BombLineCount = deal.BombLineCount,
            BombCrossCount = deal.BombCrossCount,
            TornadoCount = deal.TornadoCount,
            LassoCount = deal.LassoCount,
        });
        CloseWindow();
        if (AnalyticsController.HasInstance)
            AnalyticsController.Instance.TrackUseTurnsRefill(deal.PackageIndex, deal.price);
    }

    /// <summary>Gives the level up at once: no try-again handler is asked here.</summary>
    public void ButtonCloseAction() => Exit();

    private Sprite? Icon(BoosterType type) => type switch
    {
        BoosterType.Beehive => BeehiveIcon,
        BoosterType.Bomb_line => BombLineIcon,
        BoosterType.Bomb_Cross => BombCrossIcon,
        BoosterType.Tornado => TornadoIcon,
        BoosterType.Lasso => LassoIcon,
        _ => null,
    };
}
