namespace Quillmoor.Offers;

/// <summary>
/// A business that is ready a number of times each calendar day of the device. Days are told apart by the day of the month alone,
/// so the 5th of one month and the 5th of the next count as the same day.
/// </summary>
public abstract class DailyBusinessItem : BusinessItem
{
    public int day;
    public int counter;
    public int maxCount;

    public override bool Ready()
    {
        var today = DateTimeUtils.LocalNow.Day;
        if (today == day)
            return counter < maxCount;

        (day, counter) = (today, 0);
        return maxCount > 0;
    }
}
