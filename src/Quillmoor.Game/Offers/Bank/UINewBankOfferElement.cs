/*
 * Binds one special offer and its asset to the labels, prices, reward widgets and countdown of a
 * bank element. Initialize is the entry: it stores both, runs UpdateElements and then Init, and
 * records success in IsInitialized, which the bank popup reads to decide whether to show the
 * element. Derived looks override those virtual steps. The update methods read the stored offer,
 * so they need Initialize to have set it first.
 */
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
    public LayoutGroup? rewardsLayourGroup;
    public UIThematicOfferVariants thematicVariants = new();

    [NonSerialized] public SpecialOffer? SpecialOffer;
    [NonSerialized] public SpecialOfferSO? specialOfferSO;
    [NonSerialized] private bool isInitialized;
    /// <summary>
    /// Widgets made by the last UpdateRewardsElements, kept so that the next run can remove exactly
    /// these.
    /// </summary>
    [NonSerialized] protected List<UISpecialOfferReward> layoutElements = [];

    public bool IsInitialized => isInitialized;

    public void Initialize(SpecialOffer offer, SpecialOfferSO asset)
    {
        // Cleared first, so that an exception in either step leaves it false even if an earlier
        // call succeeded.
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

    /// <summary>
    /// Shares the try block of Initialize, so an override that throws here also leaves the element
    /// uninitialized.
    /// </summary>
    public virtual void Init()
    {
    }

    /// <summary>A widget for each reward but the coins, named by the look's template; a reward without its widget is left out.</summary>
    public virtual void UpdateRewardsElements()
    {
        if (rewardsLayourGroup == null)
            return;

        // Removing the earlier widgets keeps a repeated call from doubling them; other children of
        // the group stay.
        layoutElements.ForEach(widget => widget.SceneObject.Destroy());
        layoutElements.Clear();
        foreach (var reward in SpecialOffer!.RewardsList.Rewards.Where(reward => reward is not CoinsReward))
        {
            if (OfferRewardWidgets.Make(specialOfferSO!.newRewardPrefabNameTemplate, reward, rewardsLayourGroup.Transform) is { } widget)
                layoutElements.Add(widget);
        }

        Layouts.MarkDirty(rewardsLayourGroup.LayoutRect);
    }

    /// <summary>This element's look for the season now running, when it has one.</summary>
    public UINewBankOfferElement? GetThematicPrefab() => thematicVariants.GetThematicPrefab();

    /// <summary>A store offer shows its old price only when it costs other than the pack it replaces.</summary>
    public void UpdateTexts()
    {
        var (offer, asset) = (SpecialOffer!, specialOfferSO!);
        titleTextElement?.Text = asset.GetLocalizedTitleText();
        descriptionTextElement?.Text = asset.GetLocalizedDescriptionText();
        buttonTextElement?.Text = asset.GetLocalizedButtonText();
        oldPriceTextElement?.Text = offer.GetLocalizedOldPriceText();
        newPriceTextElement?.Text = offer.GetLocalizedNewPriceText();
        // With a pack at 4.99 and a store offer at 4.99 the old price is hidden; at 2.99 it shows.
        // A pack missing from the catalogue gives null, which differs from a price, so it shows
        // too. Offers of other kinds show it regardless.
        oldPriceElement?.SetActive(offer is not StoreSpecialOffer store || OfferRules.Product(store.PreviousProductKey)?.PriceUSD != store.Price);
    }

    public void UpdatePercentElements() => percentTextElement?.Text = "-" + SpecialOffer!.GetPercentText() + "%";

    public void UpdateTimerElemets()
    {
        // Without this label the method ends before timerElement or the updater is touched.
        if (timerTextElement == null)
            return;

        timerTextElement.Text = "";
        var timed = SpecialOffer!.IsTimedOffer();
        timerElement?.SetActive(timed);
        if (timed)
        {
            // Fills the label just blanked at once, without relying on the updater's first tick.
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

        // At 1 second left the text is still written; below that the label keeps its last text
        // until the offer reports itself expired.
        if (offer.GetSecondsLeft() >= 1)
            timerTextElement?.Text = EventTimeText.Of(offer.GetSecondsLeft());
    }

    public void Expire() => SceneObject.SetActive(false);

    public void OnBuyButtonClick() => SpecialOffer?.Use();
}
