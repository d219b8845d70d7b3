using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>What a product grants and how it is shown: a product is a count of one of these.</summary>
public abstract class ProductSource : DataAsset
{
    /// <summary>The folder of the built-in widgets that show products.</summary>
    public const string WidgetsFolder = "RewardPrefabs/";

    public string m_Id = "";
    public int m_ProductId;
    public string m_ProductName = "";

    /// <summary>Where its grants are said to come from, for the kinds that pass one on.</summary>
    public CurrencySource Source;

    /// <summary>The name of its widget under <see cref="WidgetsFolder"/>, for the kinds that have one.</summary>
    public string template = "";

    public string Id => m_Id;

    public int ProductId => m_ProductId;

    public string ProductName => m_ProductName;

    protected static GameController Game => GameController.Instance;

    public virtual bool CanBeDone() => true;

    public virtual string ConvertProductValueToText(int value) => value.ToString(CultureInfo.InvariantCulture);

    public virtual BaseReward? ConvertToBaseReward(int value, CurrencySource? source = null) => null;

    /// <summary>Grants the count.</summary>
    public abstract void DoAction(int count);

    /// <summary>The widget's template, or none.</summary>
    public virtual UIBaseProduct? GetUI() =>
        string.IsNullOrEmpty(template) ? null : Resources.Load<UIBaseProduct>(WidgetsFolder + template);

    public virtual string GetUIText(int count) => count > 1 ? count.ToString(CultureInfo.InvariantCulture) : "";
}
