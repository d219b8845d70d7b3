namespace Quillmoor.Offers;

/// <summary>Copies the businesses to the save's record and back: what each has come to, where it stands and when it last paid.</summary>
internal static class BusinessRecords
{
    public static void Apply(BusinessData record, IEnumerable<BusinessItem> items)
    {
        foreach (var item in items)
        {
            if (record.business.Find(saved => saved.name == item.name) is not { } saved)
                continue;

            (item.state, item.level, item.buildZoneID) = ((BusinessItem.State)saved.state, saved.level, saved.buildZoneID);
            if (item is TimedBusinessItem timed)
                timed.startTime = saved.startTime;
            if (item is DailyBusinessItem daily)
                (daily.day, daily.counter) = (saved.day, saved.counter);
        }
    }

    /// <summary>Keeps every business that has been bought; one still on sale is as the settings describe it.</summary>
    public static void Update(BusinessData record, IEnumerable<BusinessItem> items)
    {
        record.available = true;
        record.business = [.. items.Where(item => item.IsBought()).Select(item => new BusinessData.BusinessItem
        {
            name = item.name,
            state = (BusinessData.BusinessItem.State)item.state,
            level = item.level,
            buildZoneID = item.buildZoneID,
            startTime = (item as TimedBusinessItem)?.startTime ?? 0,
            day = (item as DailyBusinessItem)?.day ?? 0,
            counter = (item as DailyBusinessItem)?.counter ?? 0,
        })];
    }
}
