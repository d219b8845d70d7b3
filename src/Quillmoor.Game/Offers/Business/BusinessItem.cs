using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>
/// A small building that the player buys with soft currency and puts on a build zone; once built it pays out, or offers an action,
/// whenever its own rule says it is ready.
/// </summary>
public abstract class BusinessItem
{
    public const string TemplatesBundle = Constants.COMMON_RESOURCES_BUNDLE_NAME;
    public const string TemplatesFolder = "Business/BusinessPrefabs";
    public const string NotReady = "Not ready!";
    public const string IsReady = "Ready";

    public string name = "";
    public SceneObject? businessBuildingPrefab;
    public BusinessBuilding? businessBuilding;
    public int maxLvl;
    public int level;
    public Sprite? storeIcon;
    public int price;
    public SoftCurrencyType currencyType = SoftCurrencyType.Coins;
    public BuildType buildType;
    public Type type;
    public State state;
    public int buildZoneID;
    public bool activeCloud;

    public enum State
    {
        Locked = 0,
        Available = 1,
        AvailableFree = 2,
        Built = 3,
    }

    /// <summary>The size of the zone that the building needs.</summary>
    public enum BuildType
    {
        Big = 0,
        Small = 1,
    }

    public enum Type
    {
        Food = 0,
        Fun = 1,
        Store = 2,
    }

    protected static GameController Game => GameController.Instance;

    protected static int Now => DateTimeUtils.GetCurrentTime();

    /// <summary>Pays out what is due, if anything, and reports the use.</summary>
    public virtual void Action()
    {
        PayOut();
        Track();
    }

    public abstract bool Ready();

    /// <summary>What the cloud above the building says it will give.</summary>
    public abstract string GetCloudInfo();

    /// <summary>A tap on the cloud: the same as using the business.</summary>
    public virtual void CloudAction()
    {
        PayOut();
        Track();
    }

    public virtual void OnBuildAction()
    {
    }

    /// <summary>Pays the price unless the building was bought before; without the money nothing changes.</summary>
    public bool Build()
    {
        if (state is not (State.AvailableFree or State.Built))
        {
            if (!Game.TrySubstractCurrency(price, currencyType, PurchaseCategory.None, "-"))
                return false;

            state = State.Built;
            OnBuildAction();
            Analytics?.TrackBusinessBuy(name);
        }
        else
        {
            state = State.Built;
            OnBuildAction();
        }

        Analytics?.TrackBusinessBuild(name);
        return true;
    }

    public bool IsBought() => state is State.Built or State.AvailableFree;

    public void Unlock() => state = State.Available;

    /// <summary>Takes the building off its zone; building it again costs nothing.</summary>
    public void Remove()
    {
        state = State.AvailableFree;
        businessBuilding?.SceneObject.Destroy();
        businessBuilding = null;
    }

    public void InitPrefab() => businessBuildingPrefab = AssetBundlesLoader.IsUsable(TemplatesBundle)
        ? AssetBundlesLoader.Instance.GetResourceAsset<SceneObject>(TemplatesBundle, TemplatesFolder, name, "prefab")
        : null;

    /// <summary>What a kind gives when it is used while ready; nothing by default.</summary>
    protected virtual void PayOut()
    {
    }

    /// <summary>The cloud of a business that pays currency: its level's income once it is ready.</summary>
    protected string IncomeInfo(int[] income) => Ready() ? AtLevel(income).ToString(CultureInfo.InvariantCulture) : NotReady;

    /// <summary>The level's entry of a per-level list, the last one beyond it.</summary>
    protected int AtLevel(int[] values) => values.Length == 0 ? 0 : values[Math.Clamp(level, 0, values.Length - 1)];

    private static AnalyticsController? Analytics => AnalyticsController.HasInstance ? AnalyticsController.Instance : null;

    private void Track() => Analytics?.TrackBusinessAction(name);
}
