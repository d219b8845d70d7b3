/*
 * Plays the piggy bank's share of a won level as a timed scene. Init ties the window to the task
 * logic part, whose change events bring the reward and the old and new balance, and whose
 * OnCompleteLevel calls OpenWindow. OpenWindow starts Show, which paces the rest: while the piggy
 * bank has room it runs the multiplier's sequence, the counting tween and the FlyCoin routines
 * side by side, then lets the result leave and calls CloseWindow. Init has to come first, since it
 * creates the balance values that the handlers and Show use.
 */
using System.Globalization;

namespace Quillmoor.Events.PiggyBank;

/// <summary>
/// The window inside a won level that shows the piggy bank's share: the coins earned, the multiplier, and the balance counting up while
/// coins fly into the piggy bank. It opens on the task logic's completion, plays, and closes itself, which lets the level end go on.
/// </summary>
public sealed class UIPiggyBankMatch3Part : UIEventWindow
{
    private const float MultiplierGrowSeconds = 0.5f;
    private const float MultiplierFadeSeconds = 0.25f;
    private const float LingerSeconds = 1;
    private const float CoinVolume = 0.5f;
    private const string CoinSound = "GetCoin";

    public Label? m_CoinsBalanceText;
    public Label? m_CoinsEarnedText;
    public Label? m_MultiplerText;
    public LayoutRect? m_MultiplerContainer;
    public LayoutRect? m_Root;

    /// <summary>The level's result, over the share.</summary>
    public UIEventResultPart? m_Result;
    public FlyPath m_FlyPath = new();
    public int m_MaxFlyCoinsCount = 10;
    public float m_CoinFlyDuration = 1;
    public float m_CoinDelayDuration = 0.1f;

    [NonSerialized] private PiggyBankMatch3TaskLogicPart? m_Match3Part;
    [NonSerialized] private PiggyBankEventItem? m_PiggyBankEventItem;
    [NonSerialized] private PiggyBankBuyIapEventPart? m_PiggyBankPart;
    [NonSerialized] private int coinsReward;
    [NonSerialized] private int multipler = 1;
    [NonSerialized] private int baffMultipler = 1;
    [NonSerialized] private Sequence? sequence;
    [NonSerialized] private ChangingValue<int> uiMinBalance;
    [NonSerialized] private ChangingValue<int> uiMaxBalance;
    /// <summary>
    /// Lets Subscribe and Unsubscribe be called repeatedly: the handlers hang on the part once at
    /// most, so one completion opens the window once.
    /// </summary>
    [NonSerialized] private bool isSubscribed;

    /// <summary>
    /// The buff is looked up at each reading, while both factors stay as Init took them from the
    /// active take-out part, or 1 without one.
    /// </summary>
    public int Multipler => GameController.HasInstance && GameController.Instance.IsBuffActive(BuffType.PiggyBank) ? baffMultipler : multipler;

    /// <summary>How long the balance counts, which is as long as the coins fly.</summary>
    public float CountSeconds => m_MaxFlyCoinsCount * m_CoinDelayDuration + m_CoinFlyDuration;

    public override void Init(SpecialEventItem item)
    {
        base.Init(item);
        // Must run while m_Match3Part still holds the former part; once the field is replaced, the
        // handlers on that part could no longer be taken off.
        Unsubscribe();
        m_PiggyBankEventItem = item as PiggyBankEventItem;
        m_PiggyBankPart = m_PiggyBankEventItem?.GetActiveBuyIapPart();
        multipler = m_PiggyBankPart?.Multipler ?? 1;
        baffMultipler = m_PiggyBankPart?.BaffMultipler ?? 1;
        m_Match3Part = item.GetPart<PiggyBankMatch3TaskLogicPart>();
        Subscribe();
        uiMinBalance = new ChangingValue<int>(0, WriteBalance);
        uiMaxBalance = new ChangingValue<int>(0);
    }

    public override void OpenWindow()
    {
        // Without the part or an available event the window stays shut and lets go of the part, so
        // later completions don't reach it until Init subscribes again.
        if (m_Match3Part is null || m_PiggyBankEventItem?.IsAvailableAndInited() != true)
        {
            Unsubscribe();
            return;
        }

        base.OpenWindow();
        StartRoutine(Show());
        HUDController.HideHUD();
        HUDController.ShowZoviz(true, null);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        StopAllRoutines();
        sequence?.Kill();
        // Stopped FlyCoin routines don't get to destroy their own coins, so those still in the air
        // are removed here. The loop runs over a copy because it destroys the children it walks
        // through.
        if (m_Root != null)
        {
            foreach (var child in m_Root.Children.ToArray())
                child.SceneObject.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        base.OnDestroyed();
    }

    private void Subscribe()
    {
        if (m_Match3Part is not { } part || isSubscribed)
            return;

        part.CoinsRewardChanged.Raised += OnCoinsReward;
        part.PrevBalanceChanged.Raised += OnPrevBalance;
        part.NewBalanceChanged.Raised += OnNewBalance;
        part.OnCompleteLevel += OpenWindow;
        isSubscribed = true;
    }

    private void Unsubscribe()
    {
        if (m_Match3Part is not { } part || !isSubscribed)
            return;

        part.CoinsRewardChanged.Raised -= OnCoinsReward;
        part.PrevBalanceChanged.Raised -= OnPrevBalance;
        part.NewBalanceChanged.Raised -= OnNewBalance;
        part.OnCompleteLevel -= OpenWindow;
        isSubscribed = false;
    }

    private void OnCoinsReward(int old, int value) => coinsReward = value;

    private void OnPrevBalance(int old, int value) => uiMinBalance.Value = value;

    private void OnNewBalance(int old, int value) => uiMaxBalance.Value = value;

    private void WriteBalance(int old, int value) => m_CoinsBalanceText?.Text = value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> Show()
    {
        m_CoinsEarnedText?.Text = coinsReward.ToString(CultureInfo.InvariantCulture);
        m_MultiplerText?.Text = "x" + Multipler.ToString(CultureInfo.InvariantCulture);
        m_CoinsBalanceText?.Text = uiMinBalance.Value.ToString(CultureInfo.InvariantCulture);
        m_MultiplerContainer?.LocalScale = Vector3.Zero;
        yield return Wait.Until(IsWindowCompletelyOpen);
        m_Result?.Appear();

        // Reading MaxBalance works the maximum out afresh. At the maximum no coin flies and
        // nothing counts; the label takes the full text instead.
        if (m_PiggyBankEventItem is { } piggy && piggy.Balance < piggy.MaxBalance)
        {
            AnimateMultiplier();
            CountBalance();
            for (var i = 0; i < m_MaxFlyCoinsCount; i++)
                StartRoutine(FlyCoin(i));
            // With the defaults this is 10 * 0.1 + 1 = 2 seconds: the last coin starts at 0.9 with
            // a flight of 1, and the multiplier's sequence takes 1.25.
            yield return Wait.Seconds(CountSeconds);
        }
        else
        {
            m_CoinsBalanceText?.Text = PiggyBankConstants.FullText;
        }

        yield return Wait.Seconds(LingerSeconds);
        if (m_Result != null)
        {
            m_Result.Disappear();
            yield return Wait.Seconds(m_Result.DisappearDelay);
        }

        CloseWindow();
    }

    /// <summary>The "x" grows in, fades, comes back as the coins it made.</summary>
    private void AnimateMultiplier()
    {
        if (m_MultiplerContainer == null || m_MultiplerText == null)
            return;

        var text = m_MultiplerText;
        // The text is swapped while its alpha is 0, so the change isn't seen: 20 coins at a
        // multiplier of 2 go out as "x2" and come back as "40". The sequence is kept so that
        // CloseWindow can kill it.
        sequence = new Sequence { Target = m_MultiplerContainer }
            .Append(m_MultiplerContainer.TweenScale(Vector3.One, MultiplierGrowSeconds))
            .Append(text.TweenAlpha(0, MultiplierFadeSeconds))
            .AppendCall(ShowEarnedCoins)
            .AppendPause(MultiplierFadeSeconds)
            .Append(text.TweenAlpha(1, MultiplierFadeSeconds));
    }

    private void ShowEarnedCoins() => m_MultiplerText?.Text = (coinsReward * Multipler).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Each step writes back into uiMinBalance, whose callback renews the label, so the old balance
    /// itself climbs to the new one. Values between whole coins are rounded.
    /// </summary>
    private void CountBalance() =>
        Tween.Between(uiMinBalance.Value, uiMaxBalance.Value, CountSeconds, shown => uiMinBalance.Value = (int)MathF.Round(shown))
            .Eased(Ease.OutExpo).For(this);

    private IEnumerator<Wait> FlyCoin(int i)
    {
        // Coins leave one after another: at a delay of 0.1, coin 0 starts at once and coin 3 after
        // 0.3 seconds.
        yield return Wait.Seconds(i * m_CoinDelayDuration);
        if (m_Root == null || m_FlyPath.spawnPostion is not { } spawn || !ContentAssistant.HasInstance
            || ContentAssistant.main.GetItem<SimpleBezierMatch3FlyAnimation>(PiggyBankConstants.FLY_EFFECT_MATCH3_NAME, spawn.Position) is not { } coin)
            yield break;

        coin.Transform.SetParent(m_Root);
        coin.Transform.Position = spawn.Position;
        coin.Transform.LocalScale = Vector3.One;
        AudioAssistant.Shot(CoinSound, CoinVolume);
        var target = m_FlyPath.targetPosition?.Position ?? spawn.Position;
        var seconds = coin.FlyTo(target, m_FlyPath.p1?.Position ?? spawn.Position, Vector3.One, m_CoinFlyDuration, 1);
        yield return Wait.Seconds(seconds);
        coin.SceneObject.Destroy();
    }
}
