namespace Quillmoor.Events.PiggyBank;

/// <summary>
/// The piggy bank's share of a won level: the level's coins, times the multiplier, go into the piggy bank as well as to the player, and
/// the level's end waits while the in-level window counts them in.
/// </summary>
public sealed class PiggyBankMatch3TaskLogicPart : Match3TaskLogicEventPart
{
    /// <summary>The window that the end of the level waits for.</summary>
    public string m_WindowId = "";

    [NonSerialized] private PiggyBankEventItem? m_PiggyBankItem;
    [NonSerialized] private PiggyBankBuyIapEventPart? m_PiggyBankPart;
    [NonSerialized] private UIBaseWindow? m_SubPartsContainer;
    [NonSerialized] private ChangingValue<int> m_CoinsReward;
    [NonSerialized] private ChangingValue<int> m_PrevBalance;
    [NonSerialized] private ChangingValue<int> m_NewBalance;

    public ChangingValue<int>.ChangingValueEvent CoinsRewardChanged => m_CoinsReward.OnValueChanged;

    public ChangingValue<int>.ChangingValueEvent PrevBalanceChanged => m_PrevBalance.OnValueChanged;

    public ChangingValue<int>.ChangingValueEvent NewBalanceChanged => m_NewBalance.OnValueChanged;

    public int CoinsReward { get => m_CoinsReward.Value; private set => m_CoinsReward.Value = value; }

    public int PrevBalance { get => m_PrevBalance.Value; private set => m_PrevBalance.Value = value; }

    /// <summary>The sum before the cap: the piggy bank itself holds no more than its maximum.</summary>
    public int NewBalance { get => m_NewBalance.Value; private set => m_NewBalance.Value = value; }

    public override void OnInit()
    {
        m_PiggyBankItem = EventItem as PiggyBankEventItem;
        m_PiggyBankPart = m_PiggyBankItem?.GetActiveBuyIapPart();
        m_CoinsReward = new ChangingValue<int>(0);
        m_PrevBalance = new ChangingValue<int>(0);
        m_NewBalance = new ChangingValue<int>(0, StoreBalance);
    }

    public override void SendRewardsBeforeConvert(List<LevelReward> rewards)
    {
        if (!HasPiggyBank())
            return;

        PrevBalance = m_PiggyBankItem!.Balance;
        NewBalance = m_PiggyBankItem.Balance;
    }

    public override void SendRewardsAfterConvert(List<LevelReward> rewards)
    {
        if (!HasPiggyBank() || rewards.Find(reward => reward.type == SoftCurrencyType.Coins) is not { } coins)
            return;

        CoinsReward = coins.count;
        NewBalance += CoinsReward * (m_PiggyBankPart?.CurrentMultipler ?? 1);
        ReportStage();
    }

    /// <summary>Opens the in-level window through the completion event, and lets the level end once it has closed.</summary>
    public override IEnumerator<Wait> FinishLevelRoutine()
    {
        m_SubPartsContainer = UIMainController.HasInstance ? UIMainController.Instance.GetWindow(m_WindowId) : null;
        CompleteLevel();
        if (m_SubPartsContainer is { } window)
            yield return Wait.Until(() => window.IsDestroyed || window.IsWindowCompletelyClosed());
    }

    private void StoreBalance(int old, int value)
    {
        if (m_PiggyBankItem is not null)
            m_PiggyBankItem.Balance = value;
    }

    private bool HasPiggyBank()
    {
        if (m_PiggyBankItem is not null)
            return true;

        DebugHelper.LogError("m_PiggyBankItem is null!!!", DebugLogType.Important);
        return false;
    }

    /// <summary>Tells analytics when the balance first reaches the pay-out step, and again when it passes it.</summary>
    private void ReportStage()
    {
        if (m_PiggyBankItem!.GetPart<PiggyBankBuyIapFromMinToMaxEventPart>() is not { } step)
            return;

        var (min, max) = (step.MinValue, step.MaxValue);
        if (NewBalance >= min && NewBalance <= max && SpecialEventAnalyticsObject.rewardStagePiggyBank == 0)
        {
            SpecialEventAnalyticsObject.rewardStagePiggyBank = 1;
            Report();
        }

        if (NewBalance > max && SpecialEventAnalyticsObject.rewardStagePiggyBank == 1)
        {
            SpecialEventAnalyticsObject.rewardStagePiggyBank = 2;
            Report();
        }
    }

    private void Report()
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackSpecialEvent(m_PiggyBankItem!, SpecialEventAction.Update);
    }
}
