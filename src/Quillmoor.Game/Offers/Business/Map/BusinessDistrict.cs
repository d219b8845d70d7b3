namespace Quillmoor.Offers;

/// <summary>
/// The ranch's businesses on the map: the lots beside the farmhouse, each offering the next business of its size that is on sale,
/// the bought ones standing on their lots in their level's drawing, and a cloud over each one that is ready. What was bought, where
/// it stands and when it last paid are kept in the save.
/// </summary>
public sealed class BusinessDistrict : Component
{
    public const string PackAsset = "BusinessPackSettings";
    public const string LotPath = "UI/Business/Lot";

    private const float TickSeconds = 1;

    /// <summary>The main level from which the lots are offered: by then the farmhouse has a yard to trade in.</summary>
    public int openFromLevel = 6;

    /// <summary>The lots, each beside a building of the map.</summary>
    public List<Lot> lots = [];

    [NonSerialized] private readonly List<BusinessItem> _items = [];
    [NonSerialized] private readonly List<BuildZone> _zones = [];
    [NonSerialized] private readonly Dictionary<BusinessItem, UIBusinessCloud> _clouds = [];
    [NonSerialized] private readonly Dictionary<BuildZone, UIBusinessLot> _offers = [];
    [NonSerialized] private Transform? _iconsRoot;
    [NonSerialized] private bool _placed;
    [NonSerialized] private float _untilTick;

    public IReadOnlyList<BusinessItem> Items => _items;

    public IReadOnlyList<BuildZone> Zones => _zones;

    private static StorageController Storage => StorageController.Instance;

    /// <summary>Builds a business on a lot: paid for, or free when it stood there before. Without the money, the bank opens.</summary>
    public bool Build(BusinessItem item, BuildZone zone)
    {
        if (!zone.empty)
            return false;

        if (!item.Build())
        {
            IapController.Instance.TrackCurrentSource(IAPSource.Shop, item.name);
            UIMainController.Instance.GetWindow(UIConstants.POPUP_BANK)?.OpenWindow();
            return false;
        }

        Place(item, zone);
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound("coin_add");
        Save();
        Refresh();
        return true;
    }

    /// <summary>A tap on a lot's offer: a business that costs is bought only once the player says yes; one that stood there before comes back at once.</summary>
    private void Offer(UIBusinessLot lot)
    {
        if (lot.item is not { } item || lot.zone is not { } zone)
            return;
        if (item.state == BusinessItem.State.AvailableFree || item.price <= 0
            || UIMainController.Instance.GetWindow<UIBusinessBuildPopup>(UIConstants.POPUP_BUSINESS_BUILD) is not { } popup)
        {
            Build(item, zone);
            return;
        }

        popup.Ask(item, lot.picture.OrNull()?.Sprite, () => Build(item, zone));
    }

    /// <summary>Looks at every lot and business again: what is offered, and which clouds float.</summary>
    public void Refresh()
    {
        if (!_placed)
            return;

        // A level is played over the map, a story scene plays on it, and a building's looks are picked over it: the lots and
        // clouds wait until each is over.
        var onMap = SceneLoader.GetActiveScene()?.Name == SceneNames.Map && !IsShown(UIConstants.WINDOW_CHARACTER_DIALOGUE)
            && !IsShown(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        foreach (var cloud in _clouds.Values.Where(cloud => !cloud.IsDestroyed))
            cloud.SceneObject.SetActive(onMap);

        var open = onMap && GameController.Instance.MainLevel >= openFromLevel;
        var offered = new List<BusinessItem>();
        foreach (var zone in _zones)
        {
            var item = zone.empty && open ? _items.Find(item => IsOnSale(item) && item.buildType == zone.type && !offered.Contains(item)) : null;
            if (item is not null)
                offered.Add(item);
            ShowOffer(zone, item);
        }

        foreach (var item in _items.Where(item => onMap && item.businessBuilding != null))
            UpdateCloud(item);
    }

    protected override void OnFrame()
    {
        if (!_placed && !TryPlace())
            return;

        _untilTick -= GameTime.Delta;
        if (_untilTick > 0)
            return;

        _untilTick = TickSeconds;
        Refresh();
    }

    /// <summary>A window that holds the map, such as a story scene's dialogue or the choice of a building's looks, is up.</summary>
    private static bool IsShown(string window) =>
        UIMainController.Instance.FindWindow(window) is { } shown && !shown.IsWindowCompletelyClosed();

    private static bool IsOnSale(BusinessItem item) =>
        item.businessBuilding == null && item.state is BusinessItem.State.Available or BusinessItem.State.AvailableFree;

    /// <summary>Once the save is read and the lots' neighbours stand on the map: reads the businesses and puts up what was built.</summary>
    private bool TryPlace()
    {
        if (!GameController.HasInstance || !StorageController.HasInstance || !Storage.isReady
            || UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is not UIGameWindow { iconsContainer.iconsRoot: { } icons })
            return false;

        var anchors = lots.Select(lot => GameController.Instance.LocationsIfBuilt?.GetBuildingByName(lot.besideBuilding)?.Object).ToList();
        if (anchors.Any(anchor => anchor == null))
            return false;

        AssetBundlesLoader.Instance.GetBusinessPackSettingsAsset(null, PackAsset)?.SetBusinessItems(_items);
        BusinessRecords.Apply(Storage.SavesData.businessData, _items);
        foreach (var (lot, anchor) in lots.Zip(anchors))
            _zones.Add(Zone(lot, anchor!.Transform));
        foreach (var item in _items.Where(item => item.state == BusinessItem.State.Built))
        {
            if (_zones.Find(zone => zone.id == item.buildZoneID && zone.empty) is { } zone)
                Place(item, zone);
        }

        (_iconsRoot, _placed) = (icons, true);
        return true;
    }

    private static BuildZone Zone(Lot lot, Transform beside)
    {
        var place = new SceneObject("BuildZone" + lot.id);
        place.Transform.SetParent(beside.Parent, keepWorldPlacement: false);
        place.Transform.Position = beside.Position + lot.offset;
        return place.Add(new BuildZone { id = lot.id, type = lot.size });
    }

    private static void Place(BusinessItem item, BuildZone zone)
    {
        if (item.businessBuildingPrefab is not { } template)
            return;

        var building = template.Copy(zone.Transform.Parent).Get<BusinessBuilding>()!;
        (building.item, item.businessBuilding) = (item, building);
        building.SetBuildZone(zone);
        building.SetVisible();
    }

    private void ShowOffer(BuildZone zone, BusinessItem? item)
    {
        if (!_offers.TryGetValue(zone, out var offer))
        {
            if (item is null || _iconsRoot == null)
                return;

            offer = Templates.Get<UIBusinessLot>(LotPath).Copy(_iconsRoot);
            offer.onBuild = Offer;
            _offers[zone] = offer;
        }

        if (item is null)
            offer.SceneObject.SetActive(false);
        else if (offer.item != item || !offer.SceneObject.IsActiveSelf)
            offer.Show(item, zone, item.businessBuildingPrefab?.GetInChildren<SpriteView>(includeInactive: true)?.Sprite);
    }

    /// <summary>A ready business gets a cloud, whose payout is saved at once; a cloud that has gone makes way for the next.</summary>
    private void UpdateCloud(BusinessItem item)
    {
        if (_clouds.TryGetValue(item, out var cloud))
        {
            if (!cloud.IsDestroyed)
                return;

            _clouds.Remove(item);
            Save();
        }

        if (_iconsRoot == null || !item.Ready() || item.businessBuilding is not { } building)
            return;

        cloud = Templates.Get<UIBusinessCloud>(BusinessTemplates.CloudPath).Copy(_iconsRoot);
        var offset = building.incomeBtnOffset;
        cloud.Init(item, offset.X, offset.Y, offset.Z);
        cloud.Dress(item);
        cloud.onPaid = _ => Save();
        _clouds[item] = cloud;
    }

    private void Save()
    {
        BusinessRecords.Update(Storage.SavesData.businessData, _items);
        Storage.SaveAll();
    }

    /// <summary>A place for a business, beside a building of the map.</summary>
    public sealed class Lot
    {
        public int id;
        public BusinessItem.BuildType size = BusinessItem.BuildType.Small;
        public string besideBuilding = "";
        public Vector3 offset;
    }
}
