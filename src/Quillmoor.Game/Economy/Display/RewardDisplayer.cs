namespace Quillmoor.Economy;

/// <summary>
/// Shows granted rewards flying from where they were won to the map screen's counters and buttons. It only shows: the balances have
/// changed already, and the counters follow the game controller. Lists are shown one at a time from two queues.
/// </summary>
public sealed partial class RewardDisplayer : UIBaseWindow
{
    private const int PooledCopies = 5;

    public Image _imageTemplate = null!;
    public Image _coinsTemplate = null!;
    public Label _textTemplate = null!;
    public TweenSet _imagesFlySet = null!;
    public TweenSet _coinsFlySet = null!;
    public TweenSet _targetJumpSet = null!;
    public TweenSet _coinsTextAppearSet = null!;

    /// <summary>The share of a flight after which its target jumps.</summary>
    public float _targetJumpTimePos = 0.7f;

    /// <summary>Raises the arc of each booster after the first, so that they fly apart.</summary>
    public float _imagesFlyCurveOffset = 0.1f;

    public float _imagesFlyInterval = 0.2f;
    public float _queueInterval = 0.4f;
    public bool _testMode;
    public Transform? _testTarget;

    [NonSerialized] private MonoPool<Image> _imagesPool = null!;
    [NonSerialized] private MonoPool<Image> _coinsPool = null!;
    [NonSerialized] private MonoPool<Label> _textsPool = null!;
    [NonSerialized] private Queue<List<Product>> _productsQueue = new();
    [NonSerialized] private Queue<List<MailRewardBase>> _rewardsQueue = new();
    [NonSerialized] private bool _showHorseshoeOnGardenLevelStart;
    [NotCopied] private Listening? _arrival;

    /// <summary>Where the flights of the queued lists start: set by the video button before a video, cleared when a queue runs dry.</summary>
    public static Transform? fromTarget;

    /// <summary>The displayer, made on first use.</summary>
    public static RewardDisplayer? Instance => UIMainController.HasInstance
        ? UIMainController.Instance.GetWindow<RewardDisplayer>(UIConstants.WINDOW_REWARD_DISPLAYER)
        : null;

    /// <summary>Set by the level-complete window: the next arrival on the map from a level shows a star flying to its counter.</summary>
    public bool showHorseshoeOnGardenLevelStart
    {
        get => _showHorseshoeOnGardenLevelStart;
        set
        {
            if (value == _showHorseshoeOnGardenLevelStart)
                return;

            _showHorseshoeOnGardenLevelStart = value;
            _arrival ??= ListenOnDemand(() => SceneLoader.OnSceneWasLoaded += OnSceneWasLoaded, () => SceneLoader.OnSceneWasLoaded -= OnSceneWasLoaded);
            if (value)
                _arrival.Start();
            else
                _arrival.Stop();
        }
    }

    public void QueueRewardsList(IEnumerable<BaseProduct?> products)
    {
        _productsQueue.Enqueue([.. products.OfType<Product>()]);
        if (_productsQueue.Count == 1)
            Later.WhileActive(this, Wait.NextFrame, ContinueProductsQueue);
    }

    /// <summary>Shows rewards as letter rewards; full refills, random coins and lootboxes are not shown.</summary>
    public void QueueRewardsList(IEnumerable<BaseReward> rewards) => QueueRewardsList(
        rewards.Select(MailRewardBase? (reward) => reward switch
        {
            CoinsReward coins => CoinsMailReward.FromBaseReward(coins),
            BoosterReward booster => BoosterMailReward.FromBaseReward(booster),
            UnlimitedLivesReward lives => InfinityLivesMailReward.FromBaseReward(lives),
            OneLiveRefillReward lives => new LivesMailReward(lives.GetAmount()),
            _ => null,
        }).OfType<MailRewardBase>().ToList());

    public void QueueRewardsList(List<MailRewardBase> rewards)
    {
        _rewardsQueue.Enqueue(rewards);
        if (_rewardsQueue.Count == 1)
            Later.WhileActive(this, Wait.NextFrame, ContinueRewardsQueue);
    }

    protected override void CreateWindow()
    {
        PreventWindowEscape(true);
        base.CreateWindow();
        _imagesPool = new MonoPool<Image>(_imageTemplate, PooledCopies);
        _coinsPool = new MonoPool<Image>(_coinsTemplate, PooledCopies);
        _textsPool = new MonoPool<Label>(_textTemplate, PooledCopies);
        if (_testMode && _testTarget != null)
            StartRoutine(TestFlights());
        BringToTheForeground();
    }

    protected override void OnDestroyed()
    {
        showHorseshoeOnGardenLevelStart = false;
        base.OnDestroyed();
    }

    private void ContinueProductsQueue()
    {
        if (_productsQueue.TryDequeue(out var products))
        {
            ShowProducts(products);
            Later.WhileActive(this, _queueInterval, ContinueProductsQueue);
        }
        else
        {
            fromTarget = null;
        }
    }

    private void ContinueRewardsQueue()
    {
        if (_rewardsQueue.TryDequeue(out var rewards))
        {
            ShowRewards(rewards);
            Later.WhileActive(this, _queueInterval, ContinueRewardsQueue);
        }
        else
        {
            fromTarget = null;
        }
    }

    private void ShowProducts(List<Product> products)
    {
        List<BoosterType> boosters = [];
        foreach (var product in products)
        {
            switch (product.Source)
            {
                case CurrencyPSource currency:
                    SendCurrency(currency.CurrencyType, Targets.Currency(currency.CurrencyType), product.Count, fromTarget);
                    break;
                case BoosterSource booster:
                    boosters.Add(booster.BoosterType);
                    break;
                case InfinityLivesSource:
                    SendInfinityLives(Targets.LivesSign, fromTarget);
                    break;
                case LivesSource:
                    SendLives(Targets.LivesSign, fromTarget);
                    break;
            }
        }

        if (boosters.Count > 0)
            SendMultipleBoosters(boosters, Targets.PlayButton, null);
    }

    private void ShowRewards(List<MailRewardBase> rewards)
    {
        foreach (var coins in rewards.OfType<CoinsMailReward>().Where(coins => coins.Coins > 0))
            SendCoins(Targets.Currency(SoftCurrencyType.Coins), coins.Coins, fromTarget);
        foreach (var currency in rewards.OfType<CurrencyMailReward>())
            SendCurrency(currency.Type, Targets.Currency(currency.Type), currency.Amount, fromTarget);
        if (rewards.OfType<BoosterMailReward>().Select(booster => booster.Type).ToList() is { Count: > 0 } boosters)
            SendMultipleBoosters(boosters, Targets.PlayButton, fromTarget);
        foreach (var _ in rewards.OfType<InfinityLivesMailReward>())
            SendInfinityLives(Targets.LivesSign, fromTarget);
        foreach (var _ in rewards.OfType<LivesMailReward>())
            SendLives(Targets.LivesSign, fromTarget);
    }

    private void OnSceneWasLoaded(string previousScene, string newScene)
    {
        showHorseshoeOnGardenLevelStart = false;
        if (newScene == SceneNames.Map && previousScene == SceneNames.Level)
            Later.WhileActive(this, 1, () => SendHorseshoes(Targets.Currency(SoftCurrencyType.Stars), 1));
    }

    /// <summary>Flies one to three of the first boosters at the test target, over and over.</summary>
    private IEnumerator<Wait> TestFlights()
    {
        BoosterType[] choice = [BoosterType.Bomb_line, BoosterType.Bomb_Cross, BoosterType.Tornado];
        while (true)
        {
            var count = RandFuncs.RndRange(1, choice.Length + 1);
            var drawn = RandFuncs.SampleRemove(choice.Length, count).Select(index => choice[index]).ToList();
            SendMultipleBoosters(drawn, _testTarget, null);
            yield return Wait.Seconds(_imagesFlySet.Duration + 0.5f);
        }
    }
}
