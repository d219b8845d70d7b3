namespace Quillmoor.Events.PiggyBank;

/// <summary>
/// One take-out step of the piggy bank. It pays the balance out through the catalogue as its step's pack, with the pack's rewards
/// replaced by the coins; the piggy bank is emptied only once the pack has been granted.
/// </summary>
public class PiggyBankBuyIapEventPart : EventPart, IEventHandler
{
    public PiggyBankLocalizationInfo m_LocalizationReadyInfo = new();
    public PiggyBankLocalizationInfo m_LocalizationNotReadyInfo = new();
    /// <summary>The kind and the number of this step as a source of the grant, for the catalogue's reports.</summary>
    public IntConstant buySourceTypeId = new();

    public IntConstant buySourceId = new();

    [NonSerialized] private IAPProduct? m_IapProduct;
    [NonSerialized] private PiggyBankEventItem? m_PiggyBankItem;
    [NonSerialized] private Balance m_CurrentBalance = new();
    [NonSerialized] private bool _registered;
    [NonSerialized] public Action<IAPProduct?, IAPPurchaseResult>? OnBuyIap;

    public PiggyBankEventItem PiggyBankEventItem => m_PiggyBankItem ??= (PiggyBankEventItem)EventItem;

    /// <summary>This part's step in the player's segment; the localisation infos describe the same step.</summary>
    public Balance CurrentBalance
    {
        get
        {
            var index = PiggyBankEventItem.BuyIapParts.IndexOf(this);
            var steps = PiggyBankEventItem.CurrentSegment?.balance;
            m_CurrentBalance = steps is not null && index >= 0 && index < steps.Count ? steps[index] : new Balance();
            m_LocalizationReadyInfo.Balance = m_LocalizationNotReadyInfo.Balance = m_CurrentBalance;
            return m_CurrentBalance;
        }
    }

    public int StartValue => CurrentBalance.StartValue;

    public int MinValue => CurrentBalance.MinValue;

    public int MaxValue => CurrentBalance.MaxValue;

    public int Multipler => PiggyBankEventItem.CurrentSegment?.Multipler ?? 1;

    public int BaffMultipler => PiggyBankEventItem.CurrentSegment?.BaffMultipler ?? 1;

    public int CurrentMultipler => GameController.HasInstance && GameController.Instance.IsBuffActive(BuffType.PiggyBank) ? BaffMultipler : Multipler;

    /// <summary>The step's pack from the catalogue, or none.</summary>
    public IAPProduct? IapProduct
    {
        get
        {
            var key = CurrentBalance.IapProductKey;
            if (m_IapProduct?.Key != key)
                m_IapProduct = IapController.HasInstance ? IapController.Instance.ProductsStorage.GetItemByProductKey(key) : null;
            m_IapProduct?.SetAsOfferProduct();
            return m_IapProduct;
        }
    }

    public PiggyBankLocalizationInfo LocalizationInfo
    {
        get
        {
            _ = CurrentBalance;
            return IsReadyToBuy() ? m_LocalizationReadyInfo : m_LocalizationNotReadyInfo;
        }
    }

    protected int PiggyBalance => PiggyBankEventItem.Balance;

    public override void OnInit()
    {
        m_PiggyBankItem = EventItem as PiggyBankEventItem;
        if (_registered)
            return;

        Core.Handlers.EventManager.AddHandler(this);
        _registered = true;
    }

    public override void OnDisable()
    {
        if (_registered)
            Core.Handlers.EventManager.RemoveHandler(this);
        _registered = false;
    }

    public virtual bool IsActive() => StartValue <= PiggyBalance && PiggyBalance <= MaxValue;

    public virtual bool IsReadyToBuy() => false;

    public virtual BaseReward GetReward() => new CoinsReward(PiggyBalance, CurrencySource.PiggyBank);

    /// <summary>Takes the piggy bank out. The callback hears the pack and the outcome whatever it is.</summary>
    public void BuyIapProduct(Action<IAPProduct?, IAPPurchaseResult>? callback)
    {
        var catalogue = IapController.Instance;
        var product = IapProduct;
        catalogue.TrackCurrentSource(IAPSource.PiggyBank, product?.Key ?? CurrentBalance.IapProductKey);
        (catalogue.CurrentSourceTypeIDConst, catalogue.CurrentSourceIDConst) = (buySourceTypeId, buySourceId);
        catalogue.MovementSourceTypeId = PiggyBankEventItem.ProductMovementSourceType;
        catalogue.MovementSourceId = PiggyBankEventItem.id;
        OnBuyIap = callback;

        if (product is not null)
        {
            var reward = GetReward();
            reward.Source = CurrencySource.PiggyBank;
            product.RewardsList.Rewards.Clear();
            product.RewardsList.Rewards.Add(reward);
        }

        catalogue.BuyProductID(product, OnBought);
    }

    private void OnBought(IAPProduct? product, IAPPurchaseResult result)
    {
        if (result == IAPPurchaseResult.Authorized)
            PiggyBankEventItem.OnTakenOut();

        var callback = OnBuyIap;
        OnBuyIap = null;
        callback?.Invoke(product, result);
    }
}
