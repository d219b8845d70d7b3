namespace Quillmoor.Offers;

/// <summary>
/// The cloud over a ready business: it says what the business will give, and a tap pays it out, the income's icon flying to its counter.
/// It goes away by itself once the business has paid out.
/// </summary>
public sealed class UIBusinessCloud : UIMapAttachedElement
{
    /// <summary>How far towards the middle of the screen the flight's middle point is pulled.</summary>
    private const float PathBend = 0.8509035f;

    private const float FlightSeconds = 1;

    public Label? info;
    public Image? Icon;

    /// <summary>The picture of a business that offers an action in place of an income.</summary>
    public Sprite? actionSprite;

    [NonSerialized] public BusinessItem? item;

    /// <summary>Told as soon as the tap has paid out, so that what the business now counts is kept with the coins it gave.</summary>
    [NonSerialized] public Action<BusinessItem>? onPaid;
    [NonSerialized] private UIGameWindow? gameUI;
    [NonSerialized] private Transform? currencyParent;
    [NonSerialized] private Transform? cachedCurrencyParent;
    [NonSerialized] private Vector3[] cashedPath = new Vector3[3];

    public void Init(BusinessItem business, float x, float y, float z)
    {
        item = business;
        gameUI = UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;
        currencyParent = gameUI?.SceneObject.GetInChildren<UICurrencyController>(includeInactive: true)?.GetCurrencyItem(business.currencyType)?.GetIcon().Transform;
        cachedCurrencyParent = currencyParent?.Parent;
        business.activeCloud = true;
        info?.Text = business.GetCloudInfo();
        SetTarget(business.businessBuilding?.buildingObject, new Vector3(x, y, z));
    }

    /// <summary>A business that pays shows the coin of its income and the amount; one that offers an action shows that action alone.</summary>
    public void Dress(BusinessItem business)
    {
        if (business is not (TimedActionBusiness or DailyActionBusiness))
            return;

        Icon?.Sprite = actionSprite;
        info?.SceneObject.SetActive(false);
    }

    /// <summary>Pays out, and sends the icon off to the counter along a bent path.</summary>
    public void Action()
    {
        if (item is { } business)
        {
            business.CloudAction();
            onPaid?.Invoke(business);
        }

        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound("coin_add");
        if (Icon != null && currencyParent != null)
        {
            var flying = Icon.Copy(Icon.Transform.Parent);
            flying.Transform.MoveToLast();
            flying.Transform.SetParent(cachedCurrencyParent ?? currencyParent, keepWorldPlacement: true);
            var (start, end) = (Icon.Transform.Position, currencyParent.Position);
            cashedPath = [start, new Vector3((start.X + end.X) * PathBend * 0.5f, (start.Y + end.Y) * PathBend * 0.5f, end.Z), end];
            flying.Transform.TweenAlong(cashedPath, FlightSeconds, PathKind.CatmullRom).Then(() => flying.SceneObject.Destroy()).For(flying);
            if (flying.Transform is LayoutRect rect && currencyParent is LayoutRect target)
                rect.TweenSizeDelta(target.Rect.Size, FlightSeconds).For(flying);
        }

        DeleteBtn();
    }

    public void DeleteBtn() => SceneObject.Destroy();

    protected override void OnFrame()
    {
        if (item is { activeCloud: false })
            DeleteBtn();
    }
}
