using System.Globalization;
using System.Xml;

namespace Quillmoor.Economy;

/// <summary>A number of coins drawn between two bounds, both possible. No widget shows it.</summary>
public sealed class RandomCoinsReward(int amount) : BaseReward(amount)
{
    private int _minCoins;
    private int _maxCoins;

    public override void ReceiveReward() => Game.AddRewardCoins(RandFuncs.RndRange(_minCoins, _maxCoins + 1), CurrencySource.None);

    /// <summary>No widget shows a random number of coins: a letter or chest with one shows its other rewards.</summary>
    public override string GetUIPrefabName() => "";

    public override bool ReadAdditionalParamsFromXml(XmlReader reader)
    {
        _minCoins = ReadInt(reader, "mincoins");
        _maxCoins = ReadInt(reader, "maxcoins");
        return true;
    }

    private static int ReadInt(XmlReader reader, string attribute) =>
        int.TryParse(reader.GetAttribute(attribute), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
