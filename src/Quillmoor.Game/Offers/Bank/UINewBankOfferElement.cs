namespace Quillmoor.Offers;

/// <summary>An offer shown in the bank: its texts, its prices, its discount and its countdown.</summary>
public class UINewBankOfferElement : Component
{
    private const float TickSeconds = 1;

    public Label? titleTextElement;
    public Label? descriptionTextElement;
    public Label? buttonTextElement;
    public Label? oldPriceTextElement;
    public Label? newPriceTextElement;
    public Label? percentTextElement;
    public Label? timerTextElement;
    public SceneObject? oldPriceElement;
    public SceneObject? percentRoot;
    public SceneObject? timerElement;
    public UIUpdater? timerUpdater;

    [NonSerialized] public SpecialOffer? SpecialOffer;
    [NonSerialized] public SpecialOfferSO? specialOfferSO;
    [NonSerialized] private bool isInitialized;

    public bool IsInitialized => isInitialized;

    public void Initialize(SpecialOffer offer, SpecialOfferSO asset)
    {
        isInitialized = false;
        (SpecialOffer, specialOfferSO) = (offer, asset);
        try
        {
            UpdateElements();
            Init();
            isInitialized = true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error("Bank offer element exception: " + failure);
        }
    }

    public virtual void UpdateElements()
    {
        UpdateTexts();
        UpdatePercentElements();
        UpdateTimerElemets();
        UpdateRewardsElements();
    }

    public virtual void Init()
    {
    }

    public virtual void UpdateRewardsElements()
    {
    }

    /// <summary>A store offer shows its old price only when it costs other than the pack it replaces.</summary>
    public void UpdateTexts()
    {
        var (offer, asset) = (SpecialOffer!, specialOfferSO!);
        titleTextElement?.Text = asset.GetLocalizedTitleText();
        descriptionTextElement?.Text = asset.GetLocalizedDescriptionText();
        buttonTextElement?.Text = asset.GetLocalizedButtonText();
        oldPriceTextElement?.Text = offer.GetLocalizedOldPriceText();
        newPriceTextElement?.Text = offer.GetLocalizedNewPriceText();
        oldPriceElement?.SetActive(offer is not StoreSpecialOffer store || OfferRules.Product(store.PreviousProductKey)?.PriceUSD != store.Price);
    }

    public void UpdatePercentElements() => percentTextElement?.Text = "-" + SpecialOffer!.GetPercentText() + "%";

    public void UpdateTimerElemets()
    {
        if (timerTextElement == null)
            return;

        timerTextElement.Text = "";
        var timed = SpecialOffer!.IsTimedOffer();
        timerElement?.SetActive(timed);
        if (timed)
        {
            UpdateTimer();
            timerUpdater?.StartUpdater(UpdateTimer, TickSeconds);
        }
        else
        {
            timerUpdater?.StopUpdater();
        }
    }

    public void UpdateTimer()
    {
        if (SpecialOffer is not { } offer)
            return;
        if (offer.Expired)
        {
            Expire();
            return;
        }

        if (offer.GetSecondsLeft() >= 1)
            timerTextElement?.Text = EventTimeText.Of(offer.GetSecondsLeft());
    }

    public void Expire() => SceneObject.SetActive(false);

    public void OnBuyButtonClick() => SpecialOffer?.Use();
}
