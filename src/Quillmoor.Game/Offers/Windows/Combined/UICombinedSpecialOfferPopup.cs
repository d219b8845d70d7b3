using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>
/// A combined offer: one pack window for each of its mini packs that the player may take now, side by side, and one countdown. Taking
/// a pack closes the whole window. Shown for another offer, the window lets go of the first one's packs and binds the new one.
/// </summary>
public sealed class UICombinedSpecialOfferPopup : UIBaseSpecialOfferPopup
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    public SceneObject? _timerElement;
    public UIUpdater? _timerUpdater;
    public Label? _timerTextElement;
    public UIControlledGrid? packsLayout;
    public float openAnimationDelay = 0.2f;
    public int countForwardObjects;

    [NonSerialized] public List<UIBaseSpecialOfferPopup> allPacks = [];
    [NonSerialized] private CombinedSpecialOffer? combinedSpecialOffer;
    [NonSerialized] private CombinedSpecialOfferSO? combinedSpecialOfferSO;
    [NonSerialized] private bool isInit;

    /// <summary>A countdown as whole hours, minutes and seconds: 25 hours read "25:00:00".</summary>
    public static string Clock(int seconds) => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}",
        seconds / SecondsPerHour, seconds % SecondsPerHour / SecondsPerMinute, seconds % SecondsPerMinute);

    public override void Init(ISpecialOffer offer, SpecialOfferSO asset)
    {
        if (isInit && !ReferenceEquals(offer, combinedSpecialOffer))
            Unbind();
        base.Init(offer, asset);
        if (isInit)
            return;

        (combinedSpecialOffer, combinedSpecialOfferSO, isInit) = (offer as CombinedSpecialOffer, asset as CombinedSpecialOfferSO, true);
        combinedSpecialOffer?.OnUpdatePacks += UpdatePacks;
    }

    public override void OpenWindowInQueue(ISpecialOffer offer, SpecialOfferSO asset)
    {
        base.OpenWindowInQueue(offer, asset);
        UpdateSpecialOfferPacks();
        UpdatePacks();
    }

    public override void OpenWindow(ISpecialOffer offer, SpecialOfferSO asset)
    {
        base.OpenWindow(offer, asset);
        UpdateSpecialOfferPacks();
        UpdatePacks();
    }

    /// <summary>The packs open with the window, one after another, whenever the queue lets it open; those made later open as they come.</summary>
    public override void OpenWindow()
    {
        base.OpenWindow();
        OpenPacks();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        foreach (var pack in allPacks.Where(pack => pack.IsWindowVisible()).ToList())
            pack.CloseWindow();
    }

    public override void UpdateElements()
    {
        base.UpdateElements();
        RunCountdown(_timerElement, _timerUpdater, UpdateTimerText);
    }

    public void UpdateTimerText()
    {
        if (SecondsLeftOrClose() is >= 0 and var left)
            _timerTextElement?.Text = Clock(left);
    }

    /// <summary>A pack window for each mini pack left to take, reused by its look's name.</summary>
    public void UpdateSpecialOfferPacks()
    {
        if (packsLayout == null || combinedSpecialOffer is null || combinedSpecialOfferSO is null)
            return;

        foreach (var pack in combinedSpecialOffer.miniPacks.ToList())
        {
            if (pack.IsSoldOut() && pack.OneTimePurchase)
                continue;
            if (combinedSpecialOfferSO.GetPackSO(pack.AssetName) is not { } asset)
                continue;

            var window = allPacks.Find(known => known.nameId == pack.AssetName)
                ?? (asset.GetSpecialOfferPopupTemplate() is { } template ? AddPack(template, pack.AssetName) : null);
            if (window is not null && !window.IsWindowVisible())
                window.Init(pack, asset);
        }

        // The grid takes the pack windows in their order, shown or not yet, since they open after they are placed.
        packsLayout.Clear();
        packsLayout.AddChilds(allPacks.Select(pack => pack.LayoutRect));
    }

    public UIBaseSpecialOfferPopup AddPack(UIBaseSpecialOfferPopup template, string name)
    {
        var window = template.Copy(packsLayout!.Transform);
        (window.nameId, window.SceneObject.Name) = (name, name);
        UIMainController.Instance.AddWindow(window);
        allPacks.Add(window);
        window.Transform.LocalScale = Vector3.One;
        window.OnSoldOut += CloseWindow;
        window.Transform.SiblingIndex = countForwardObjects + allPacks.Count - 1;
        return window;
    }

    /// <summary>Drops the packs that are taken for good or whose players the player no longer is, and lays the rest out.</summary>
    public void UpdatePacks()
    {
        UpdateSpecialOfferPacks();
        for (var i = allPacks.Count - 1; i >= 0; i--)
        {
            var window = allPacks[i];
            if (window.IsDestroyed)
                allPacks.RemoveAt(i);
            else if (window.SpecialOffer is SpecialOfferMiniPack pack
                     && ((pack.OneTimePurchase && pack.IsSoldOut()) || !pack.IsAvailableOnLocation(pack.LocationFlags)))
                RemovePack(window);
        }

        if (packsLayout != null)
        {
            packsLayout.CalculateLayout();
            foreach (var window in allPacks.OfType<IWithLayout>())
                window.CalculateLayout();
            packsLayout.CalculateLayout();
        }

        for (var i = 0; i < allPacks.Count; i++)
            allPacks[i].windowAnimation?.SetDelay(i * openAnimationDelay);
        if (IsWindowVisible())
            OpenPacks();
    }

    public void RemovePack(UIBaseSpecialOfferPopup window)
    {
        allPacks.Remove(window);
        window.OnSoldOut -= CloseWindow;
        packsLayout?.RemoveChild(window.LayoutRect);
        if (window.IsWindowVisible())
            window.CloseWindow();
    }

    protected override void OnDestroyed()
    {
        combinedSpecialOffer?.OnUpdatePacks -= UpdatePacks;
        base.OnDestroyed();
    }

    private void OpenPacks()
    {
        foreach (var pack in allPacks.Where(pack => !pack.IsWindowVisible()))
            pack.OpenWindow();
    }

    /// <summary>Lets go of the offer shown before: its subscription and its pack windows, which belong to its looks.</summary>
    private void Unbind()
    {
        combinedSpecialOffer?.OnUpdatePacks -= UpdatePacks;
        foreach (var window in allPacks.ToList())
        {
            RemovePack(window);
            UIMainController.Instance.RemoveWindow(window);
        }

        (combinedSpecialOffer, combinedSpecialOfferSO, isInit) = (null, null, false);
    }
}
