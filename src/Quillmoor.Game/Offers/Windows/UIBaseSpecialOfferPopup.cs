namespace Quillmoor.Offers;

/// <summary>The base of the offer windows: the offer, its look, its texts, and the take button.</summary>
public class UIBaseSpecialOfferPopup : UISimpleWindow
{
    public Label? _titleTextElement;
    public Label? _descriptionTextElement;

    private const float CountdownTickSeconds = 1;

    [NonSerialized] protected ISpecialOffer? _specialOffer;
    [NonSerialized] protected SpecialOfferSO? _specialOfferSO;
    [NonSerialized] public bool init;

    public event Action? OnSoldOut;

    public ISpecialOffer? SpecialOffer => _specialOffer;

    private static SpecialOffersController? Offers => GameController.HasInstance ? GameController.Instance.SpecialOffers : null;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Offers?.ReportSpecialOfferWindowStateChange(true);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        Offers?.ReportSpecialOfferWindowStateChange(false);
    }

    public virtual void OpenWindowInQueue(ISpecialOffer offer, SpecialOfferSO asset)
    {
        UIMainController.Instance.OpenInQueue(this);
        Init(offer, asset);
    }

    public virtual void OpenWindow(ISpecialOffer offer, SpecialOfferSO asset)
    {
        OpenWindow();
        Init(offer, asset);
    }

    public virtual void Init(ISpecialOffer offer, SpecialOfferSO asset)
    {
        (_specialOffer, _specialOfferSO, init) = (offer, asset, true);
        UpdateElements();
    }

    public virtual void UpdateElements()
    {
        if (_specialOfferSO is null)
        {
            Log.Error("[Offers error] _specialOfferSO is null!");
            return;
        }

        _titleTextElement?.Text = _specialOfferSO.GetLocalizedTitleText();
        _descriptionTextElement?.Text = _specialOfferSO.GetLocalizedDescriptionText();
    }

    /// <summary>
    /// Shows the timer object only for a timed offer, whose time the updater then shows each second; otherwise stops the updater.
    /// </summary>
    protected void RunCountdown(SceneObject? timerElement, UIUpdater? updater, Action showTime)
    {
        if (_specialOffer is not { } offer)
            return;

        timerElement?.SetActive(offer.IsTimedOffer());
        if (offer.IsTimedOffer())
        {
            showTime();
            updater?.StartUpdater(showTime, CountdownTickSeconds);
        }
        else
        {
            updater?.StopUpdater();
        }
    }

    /// <summary>The seconds the offer has left; none once it has run out, which closes the window.</summary>
    protected int? SecondsLeftOrClose()
    {
        if (_specialOffer is not { } offer)
            return null;
        if (!offer.Expired)
            return offer.GetSecondsLeft();

        CloseWindow();
        return null;
    }

    public virtual void OnLanguageSwitch()
    {
        if (init)
            UpdateElements();
    }

    /// <summary>Takes the offer; nothing is charged, and the pack is granted at once. A second press while the window closes takes nothing.</summary>
    public void OnBuyButtonClick()
    {
        if (_specialOffer is not { } offer || !IsWindowVisible())
            return;

        OnSoldOut?.Invoke();
        if (IsWindowVisible())
            CloseWindow();
        IapController.Instance.TrackCurrentSource(IAPSource.SpecialOffer, _specialOfferSO?.productKey ?? "");
        offer.Use();
    }

    protected override void OnWake()
    {
        base.OnWake();
        ListenWhileLive(() => Language.OnSuccessSwitch += OnLanguageSwitch, () => Language.OnSuccessSwitch -= OnLanguageSwitch);
    }
}
