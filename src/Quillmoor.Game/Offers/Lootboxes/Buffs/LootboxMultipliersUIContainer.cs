namespace Quillmoor.Offers;

/// <summary>The badges of the running buffs, in the order they are shown, with the multiplier each one states.</summary>
public sealed class LootboxMultipliersUIContainer : DataAsset
{
    public List<MultiplierData> multipliers = [];

    public List<MultiplierData> Multipliers => multipliers;

    /// <summary>One buff's badge.</summary>
    public sealed class MultiplierData
    {
        public BuffType type;
        public UIBuffElement? buffElement;
        public string text = "";
    }
}
