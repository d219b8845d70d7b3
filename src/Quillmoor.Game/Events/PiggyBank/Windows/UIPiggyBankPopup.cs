using System.Globalization;

namespace Quillmoor.Events.PiggyBank;

/// <summary>
/// The piggy bank's popup: its balance, its steps on a bar, what taking it out would give, and the button that takes it out. A piggy bank
/// that is not full asks first; the coins then fly to the coin counter.
/// </summary>
public sealed partial class UIPiggyBankPopup : UISpecialEventPopup
{
    public Label? coinsText;
    public Label? iapProductInfo;
    public Button? buyButton;
    public SceneObject? cheatButton;
    public AssetBundleComponent<SimpleBezierMatch3FlyAnimation> flyObjectAsset = new();
    public FlyPath m_FlyPath = new();
    public int m_MaxFlyItemsCount = 10;
    public float m_FlyItemDuration = 1;
    public float m_FlyItemDelayDuration = 0.1f;
    public LayoutRect? m_Root;
    public UIProgressBarWithCustomParts? m_ProgressBar;

    [NonSerialized] private PiggyBankEventItem? m_PiggyBankEventItem;
    [NonSerialized] private PiggyBankBuyIapEventPart? m_PiggyBankPart;
    [NonSerialized] private SimpleBezierMatch3FlyAnimation? m_FlyObject;
    [NonSerialized] private int _balanceBeforeBuy;
    [NonSerialized] private bool buyButtonPressed;

    public SimpleBezierMatch3FlyAnimation? FlyObject => m_FlyObject ??= flyObjectAsset.GetSource();

    /// <summary>Whether a take-out is under way, from the click to its answer.</summary>
    public bool IsBuying => buyButtonPressed;

    private static bool CheatsOn => ResourceManager.GetGeneralSettings().IsEnableCheats;

    public override void InitElements()
    {
        base.InitElements();
        cheatButton?.SetActive(CheatsOn);
        UpdateData();
    }

    public void UpdateData()
    {
        m_PiggyBankEventItem = m_SpecialEvent as PiggyBankEventItem;
        BuildProgressBar();
    }

    /// <summary>A mark at the least of each step, on a bar as long as the largest step.</summary>
    public void BuildProgressBar()
    {
        if (m_ProgressBar == null || m_PiggyBankEventItem is not { } piggy)
            return;

        m_ProgressBar.Clear();
        m_ProgressBar.MaxValue = piggy.MaxBalance;
        m_ProgressBar.MinValue = 0;
        foreach (var (index, part) in piggy.BuyIapParts.Index())
            m_ProgressBar.CreatePart(index, part.MinValue);
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        UpdateElements();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        uIGameWindow?.ShowHUD();
    }

    public override void UpdateElements()
    {
        if (m_PiggyBankEventItem is not { } piggy)
            return;

        if (m_ProgressBar != null && piggy.MaxBalance != m_ProgressBar.MaxValue)
            UpdateData();

        base.UpdateElements();
        cheatButton?.SetActive(CheatsOn);
        m_PiggyBankPart = piggy.GetActiveBuyIapPart();
        descriptionText?.Text = piggy.GetDescription();
        coinsText?.Text = piggy.IsFull ? PiggyBankConstants.FullText : piggy.Balance.ToString(CultureInfo.InvariantCulture);
        if (iapProductInfo != null && m_PiggyBankPart?.IapProduct is { } product)
            iapProductInfo.Text = PriceLabel.Of(product);
        buyButton?.Interactable = m_PiggyBankPart?.IsReadyToBuy() == true || piggy.IsFull;
        UpdateProgressBar(piggy);
        buyButtonPressed = false;
    }

    /// <summary>The bar shows what is still missing to the full piggy bank; which way that fills is the bar's own.</summary>
    private void UpdateProgressBar(PiggyBankEventItem piggy)
    {
        if (m_ProgressBar == null)
            return;

        var max = piggy.MaxBalance;
        if (m_ProgressBar is UIProgressBarWithCustomTextures textured && max > 0
            && piggy.BuyIapParts.OfType<PiggyBankBuyIapFromMinToMaxEventPart>().FirstOrDefault(part => part.MinValue < piggy.Balance) is { } reached)
        {
            var share = (float)reached.MinValue / max;
            var marks = textured.SpriteParts;
            var index = marks.FindIndex(mark => mark.fillAmount == share);
            if (index >= 0)
                marks[index] = marks[index] with { fillAmount = 0 };
        }

        m_ProgressBar.SetData(max, max - piggy.Balance, m_ProgressBar.CurrentValue, needAnimation: false, isFull: piggy.IsFull);
    }

    /// <summary>The test button: a handful of coins more.</summary>
    public void AddBalance()
    {
        if (m_PiggyBankEventItem is null)
            return;

        m_PiggyBankEventItem.Balance += 299;
        UpdateElements();
    }

    public void OnHelperButtonClick() =>
        UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_PIGGY_BANK_HELPER)?.OpenPopup();
}
