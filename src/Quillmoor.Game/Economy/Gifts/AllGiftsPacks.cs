namespace Quillmoor.Economy;

/// <summary>Every gift pack, by its name. Of two packs with one name, the first holds.</summary>
public sealed class AllGiftsPacks : DataAsset
{
    public List<BasePack> giftsPacks = [];

    [NonSerialized] private Dictionary<string, BasePack>? gifts;

    public BasePack? GetPack(string name)
    {
        if (gifts is null)
        {
            gifts = [];
            foreach (var pack in giftsPacks)
                gifts.TryAdd(pack.giftsName, pack);
        }

        return gifts.GetValueOrDefault(name);
    }
}
