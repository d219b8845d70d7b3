/*
 * Offers the ways to go on after a fail, with two deals that advance separately: the coin deal
 * follows the continues bought, the video deal follows the number of the fail. SetData must come
 * before OpenWindow, because it picks both deals and writes the score text that FailTournaments
 * then replaces. Either button builds an ExtraBundle from its deal, and AddBundleAndPlay applies
 * it and closes the window. Giving up goes to the try-again handlers.
 */
using System.Globalization;
using Quillmoor.Offers;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// After the moves ran out, or a timer bomb went off: the goals still open, and one continue for coins (moves, boosters and moves for
/// every timer bomb), or moves for a video while no continue was bought with coins in the level.
/// </summary>
public sealed class UIOutOfMovesWindow : UIFailWindowBase
{
    public LayoutRect BoostersContainer = null!;
    public List<Label> priceTxts = [];
    public Label MovesInBonusCount = null!;
    public Label? TimerMovesCount;
    public UITournamentPart? TournamentPart;
    public UIBoosterInFail BombLinePrefab = null!;
    public UIBoosterInFail BombCrossPrefab = null!;
    public UIBoosterInFail TornadoPrefab = null!;
    public UIBoosterInFail BeehivePrefab = null!;
    public UIBoosterInFail LassoPrefab = null!;
    public UIBoosterInFail TileTimerPrefab = null!;
    public SceneObject? CollectedTextObject;
    public SceneObject? TournamentLoseWarningObject;
    public Label? TournamentScoreCountText;
    public AdsButtonView? _adsButtonView;
    public Label? _adsMovesAmountText;

    /// <summary>
    /// Both deals start as empty objects, so the buttons and ActualDeal have something to read
    /// before the first SetData.
    /// </summary>
    [NotCopied] private DealForFail _actualDeal = new();
    [NotCopied] private DealForFail _adsDeal = new();
    [NotCopied] private Dictionary<BoosterType, int> _boostersData = [];
    [NotCopied] private GameSettings? _gameSettings;

    /// <summary>Continues bought with coins; the window lives on between levels, so the first fail of a level clears it.</summary>
    [NotCopied] public int purchases;

    public bool IsVideoOffered { get; private set; }

    public DealForFail ActualDeal => _actualDeal;

    /// <summary>
    /// Clamps the index, so fails beyond the table keep getting its last deal: with 3 rows, index 5
    /// gives row 2. An empty table gives a blank deal. The coin deal is asked for at purchases + 1,
    /// so it gets row 0 when that is the sole row.
    /// </summary>
    public static DealForFail GetFailDeal(int index)
    {
        var deals = ResourceManager.GetGameSettings().failDeals;
        return deals.Count == 0 ? new DealForFail() : deals[Math.Clamp(index, 0, deals.Count - 1)];
    }

    public UIOutOfMovesWindow SetData(IEnumerable<CollectingTask> progress, int failNumber, bool withTimerMoves)
    {
        _gameSettings = ResourceManager.GetGameSettings();
        // A level cannot have had as many purchases before this fail as it has fails, so such a
        // count is left from an earlier level. With 2 purchases left over, fail 1 clears them (2
        // >= 1); with 1 purchase, fail 2 keeps it (1 < 2).
        if (purchases >= failNumber)
            purchases = 0;
        _adsDeal = GetFailDeal(failNumber);
        // One coin purchase ends the videos for the level, and a timer bomb fail gets none either.
        // The deal must also hold at least one move for a video.
        IsVideoOffered = purchases == 0 && _adsDeal.adsMoves >= 1 && !withTimerMoves;
        if (_adsButtonView != null)
        {
            // A deal without a video has no button for one; an offered video not ready yet shows its button greyed, with its moves.
            _adsButtonView.SceneObject.SetActive(IsVideoOffered);
            _adsButtonView.SetActive(IsVideoOffered);
            _adsButtonView.rewards = [new AdvertisementReward { rewardType = RewardType.ExtraMoves, count = _adsDeal.adsMoves }];
        }

        if (_adsMovesAmountText != null)
        {
            _adsMovesAmountText.Enabled = IsVideoOffered;
            _adsMovesAmountText.Text = IsVideoOffered ? _adsDeal.adsMoves.ToString(CultureInfo.InvariantCulture) : "";
        }

        // Uses purchases, not failNumber, so a continue by video does not move the coin deal on.
        // After one video and no purchase, fail 2 takes video deal 2 but still coin deal 1.
        _actualDeal = GetFailDeal(purchases + 1);
        SetupProgress(progress);
        TournamentScoreCountText?.Text = "0";
        SetupBoosterData();
        if (_actualDeal.moves > 0)
        {
            var moves = "+" + _actualDeal.moves.ToString(CultureInfo.InvariantCulture);
            MovesInBonusCount.Text = moves;
            // Has to follow SetupBoosterData, which empties the container and hides it when no
            // booster is offered; the tile would be destroyed if added earlier. The label is set
            // directly because ShowCount would drop the plus sign and hide a count of 1.
            if (withTimerMoves)
            {
                var tile = TileTimerPrefab.Copy(BoostersContainer);
                tile.SceneObject.SetActive(true);
                tile.Label.Text = moves;
                BoostersContainer.SceneObject.SetActive(true);
            }
        }

        foreach (var price in priceTxts)
            price.Text = Price(_actualDeal.price);
        return this;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        HUDController.HideHUD();
        HUDController.ShowInventory(true);
        FailTournaments.Init(TournamentPart, CollectedTextObject, TournamentLoseWarningObject, TournamentScoreCountText);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (TournamentPart != null && TournamentPart.SceneObject.IsActive)
            TournamentPart.PlayTween("hide");
    }

    /// <summary>The continue for coins; the bank opens when they are short, and the player presses again after buying.</summary>
    public void ButtonPlayAction()
    {
        if (!GameController.HasInstance)
            return;
        var game = GameController.Instance;
        if (!game.TrySpendCoins(_actualDeal.price, PurchaseCategory.PombleLevel, "Moves"))
        {
            if (IapController.HasInstance)
                IapController.Instance.TrackCurrentSource(IAPSource.PombleMoves, "PombleMoves");
            // Read before the bank opens and kept for its callback, so the choice made after the
            // bank answers rests on the state at the time of the press.
            var tournaments = game.TournamentsActive;
            // The bank, opened as a popup, holds the board itself until it closes.
            OpenBank(_actualDeal.price, _ =>
            {
                if (!tournaments)
                    HUDController.ShowZoviz(false, null);
            });
            HUDController.HideZoviz(false);
            return;
        }

        if (SessionAssistant.main != null)
            SessionAssistant.main.usedGoldValue += _actualDeal.price;
        // The timer bombs get the same number of moves as the player. The numbers passed to
        // IsBoosterAvailable are row positions in boosterSettings, not BoosterType values, so
        // reordering those rows changes which unlock level guards which count. A booster not yet
        // reached goes in as 0.
        var bundle = new ExtraBundle
        {
            MovesCount = _actualDeal.moves,
            TimerBombMoves = _actualDeal.moves,
            BombLineCount = IsBoosterAvailable(0) ? _actualDeal.BombLineCount : 0,
            BombCrossCount = IsBoosterAvailable(1) ? _actualDeal.BombCrossCount : 0,
            TornadoCount = IsBoosterAvailable(2) ? _actualDeal.TornadoCount : 0,
            LassoCount = IsBoosterAvailable(4) ? _actualDeal.LassoCount : 0,
        };
        // Counted after the coins are spent, so a failed attempt does not advance the deal. The
        // next SetData in this level then picks a later deal and offers no video; _actualDeal
        // itself stays as paid for, which the analytics call below relies on.
        purchases++;
        AddBundleAndPlay(bundle);
        if (AnalyticsController.HasInstance)
            AnalyticsController.Instance.TrackUseTurnsRefill(_actualDeal.PackageIndex, _actualDeal.price);
    }

    /// <summary>The continue for a watched video: its moves, and as many for every timer bomb.</summary>
    public void ButtonAdsAction()
    {
        // Leaves purchases alone, so the coin deal stays where it was and a later fail may offer a
        // video again.
        var bundle = new ExtraBundle { MovesCount = _adsDeal.adsMoves, TimerBombMoves = _adsDeal.adsMoves };
        StorageController.Instance.Match3LevelStarted(false);
        AddBundleAndPlay(bundle);
    }

    public void ButtonCloseAction() => AskTryAgainHandlers();

    /// <summary>Whether the player has reached the unlock level of the booster settings' row at that position.</summary>
    public bool IsBoosterAvailable(int position)
    {
        var rows = (_gameSettings ?? ResourceManager.GetGameSettings()).boosterSettings;
        return position < rows.Count && GameController.HasInstance
            && rows[position].minMatch3Level <= GameController.Instance.GetMatch3Level(false, true);
    }

    /// <summary>
    /// Shared end of both continues. The goods are applied and the timer bomb fail is reset before
    /// the window closes. Without a GameController nothing is applied and the window stays open.
    /// </summary>
    private void AddBundleAndPlay(ExtraBundle bundle)
    {
        if (!GameController.HasInstance)
            return;
        SessionAssistant.logic.OrNull()?.ApplyGoods(bundle);
        SessionAssistant.logic.OrNull()?.ResetFailFromTimerBomb();
        HUDController.HideZoviz(false);
        CloseWindow();
    }

    private void SetupBoosterData()
    {
        var settings = _gameSettings ?? ResourceManager.GetGameSettings();
        // With no GameController the level counts as 0, so boosters with a higher unlock level are
        // left out.
        var level = GameController.HasInstance ? GameController.Instance.GetMatch3Level(false, true) : 0;
        _boostersData = [];
        // Keeps a booster when its count is positive, its unlock level is reached and the extra
        // condition holds. With count 2 and unlock level 20, level 19 leaves it out and level 20
        // shows it. Lasso uses the extra condition to require that it is not locked as well.
        void Offer(BoosterType type, int count, bool extra = true)
        {
            if (count > 0 && level >= settings.GetBoosterMinMatch3Level(type) && extra)
                _boostersData[type] = count;
        }

        Offer(BoosterType.Bomb_line, _actualDeal.BombLineCount);
        Offer(BoosterType.Bomb_Cross, _actualDeal.BombCrossCount);
        Offer(BoosterType.Tornado, _actualDeal.TornadoCount);
        Offer(BoosterType.Lasso, _actualDeal.LassoCount, GameController.HasInstance && !GameController.Instance.IsBoosterLocked(BoosterType.Lasso));
        UpdateBoosterView();
    }

    private void UpdateBoosterView()
    {
        BoostersContainer.DestroyChildren();
        BoostersContainer.SceneObject.SetActive(_boostersData.Count > 0);
        foreach (var (type, count) in _boostersData)
        {
            var item = Template(type).Copy(BoostersContainer);
            item.SceneObject.SetActive(true);
            item.ShowCount(count);
        }
    }

    private UIBoosterInFail Template(BoosterType type)
    {
        switch (type)
        {
            case BoosterType.Beehive: return BeehivePrefab;
            case BoosterType.Bomb_line: return BombLinePrefab;
            case BoosterType.Bomb_Cross: return BombCrossPrefab;
            case BoosterType.Tornado: return TornadoPrefab;
            case BoosterType.Lasso: return LassoPrefab;
            default:
                // An unlisted type is logged and still gets an item, with the line bomb's picture,
                // so the window can go on filling.
                Log.Error($"Can't find booster with such key: {type}\nUse as default 'BoosterType.Bomb_line'");
                return BombLinePrefab;
        }
    }
}
