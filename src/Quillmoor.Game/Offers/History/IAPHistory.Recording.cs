using System.Runtime.Serialization;

namespace Quillmoor.Offers;

// Recording takings and shown offers.
public sealed partial class IAPHistory
{
    /// <summary>The time of the latest taking, worked out from the records, so that it is right after every load.</summary>
    [IgnoreDataMember] public int LastPurchaseUnixTime => items.Count == 0 ? 0 : items.Max(item => item.lasttime);

    /// <summary>Takings since the level counters were last reset; never stored.</summary>
    [IgnoreDataMember] public int DepositsBeforeLevel { get; private set; }

    [IgnoreDataMember] public bool NewDepositBeforeLevel { get; private set; }

    [IgnoreDataMember] public float GrossBeforeLevel { get; private set; }

    /// <summary>Records one taking and saves.</summary>
    public void AddNewPurchase(string key, float price, int offerVersion)
    {
        WritePurchase(key, 1, DateTimeUtils.GetCurrentTime(), offerVersion);
        moneyspent += price;
        lastvalue = price;
        maxvalue = Math.Max(maxvalue, price);
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();

        DepositsBeforeLevel++;
        NewDepositBeforeLevel |= GetTotalDepositsCount() == 1;
        GrossBeforeLevel += price;
    }

    public void WritePurchase(string key, int count, int time, int offerVersion)
    {
        if (items.Find(item => item.key == key) is not { } record)
        {
            items.Add(new IAPHistoryItem { key = key, count = count, lasttime = time, ov = offerVersion });
            return;
        }

        record.count += count;
        record.lasttime = Math.Max(record.lasttime, time);
        record.ov = Math.Max(record.ov, offerVersion);
    }

    public void AddOfferView(string id, int version)
    {
        if (viewedOffers.Find(offer => offer.id == id) is { } viewed)
            viewed.ov = Math.Max(viewed.ov, version);
        else
            viewedOffers.Add(new IAPHistoryViewedOffer { id = id, ov = version });
    }

    /// <summary>Shown offers count within one run of the game only.</summary>
    public void ClearViewedOffers() => viewedOffers.Clear();

    public void ClearBeforeLevels() => (DepositsBeforeLevel, NewDepositBeforeLevel, GrossBeforeLevel) = (0, false, 0);
}
