using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Makes a counter for each currency of the player and keeps it equal to the balance.</summary>
public sealed class UICurrencyController : Component
{
    public bool isGenerated;
    public UICurrencyItem? templateItem;
    public List<UICurrencyItem> preGeneratedItems = [];

    [NonSerialized] public Dictionary<SoftCurrencyType, UICurrencyItem> items = [];

    [NonSerialized] private bool _subscribed;

    private static bool HasGame => GameController.HasInstance;

    /// <summary>The counters of a level's top panel or of the journal: a placed counter where there is one, else a copy.</summary>
    public void GenerateCurrency()
    {
        if (isGenerated)
            return;

        foreach (var currency in Currencies())
        {
            if (preGeneratedItems.Find(item => item.type == currency) is { } placed)
            {
                items[currency] = placed;
                placed.SetImage(currency);
            }
            else if (Copy() is { } copy)
            {
                items[currency] = copy;
                copy.SetType(currency);
            }
        }

        isGenerated = true;
        UpdateCurrencyItems();
    }

    /// <summary>The map screen's counters. With placed counters only stars and coins are shown; a copied counter opens its popup.</summary>
    public void GenerateCurrency(UIGameWindow gameWindow)
    {
        if (isGenerated)
            return;

        foreach (var currency in Currencies().Where(currency => !items.ContainsKey(currency)))
        {
            if (preGeneratedItems.Count > 0 && currency > SoftCurrencyType.Coins)
                continue;

            if (preGeneratedItems.Find(item => item.type == currency) is { } placed)
            {
                items[currency] = placed;
                placed.SetImage(currency);
            }
            else if (Copy() is { } copy)
            {
                items[currency] = copy;
                copy.SetType(currency);
                copy.SetButtonAction(() => gameWindow.OnCurrencyButtonClick(currency));
            }
        }

        isGenerated = true;
        Subscribe();
        UpdateCurrencyItems();
    }

    public void UpdateCurrencyItems()
    {
        if (!HasGame)
            return;

        foreach (var (currency, _) in items)
        {
            var balance = GameController.Instance.GetCurrency(currency);
            OnCurrencyChanged(currency, new ValueChangedArgs<int>(balance, balance));
        }
    }

    public UICurrencyItem? GetCurrencyItem(SoftCurrencyType currency) => items.GetValueOrDefault(currency);

    protected override void OnEnabled()
    {
        Subscribe();
        UpdateCurrencyItems();
    }

    protected override void OnDisabled()
    {
        if (HasGame && _subscribed)
            GameController.Instance.OnCurrencyChanged -= OnCurrencyChanged;
        _subscribed = false;
    }

    private void Subscribe()
    {
        if (!HasGame || _subscribed)
            return;

        GameController.Instance.OnCurrencyChanged += OnCurrencyChanged;
        _subscribed = true;
    }

    private void OnCurrencyChanged(SoftCurrencyType currency, ValueChangedArgs<int> change) =>
        GetCurrencyItem(currency)?.SetText(change.New.ToString(CultureInfo.InvariantCulture));

    private UICurrencyItem? Copy() => templateItem == null ? null : Shown(templateItem.Copy(Transform));

    private static UICurrencyItem Shown(UICurrencyItem item)
    {
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>The player's currencies, in the order of the progress record, less any that the game no longer has; all of them before there is one.</summary>
    private static IEnumerable<SoftCurrencyType> Currencies() =>
        StorageController.HasInstance && StorageController.Instance.isReady
            ? StorageController.Instance.Progress.Currencys.Select(entry => entry.type).Where(Enum.IsDefined)
            : Enum.GetValues<SoftCurrencyType>();
}
