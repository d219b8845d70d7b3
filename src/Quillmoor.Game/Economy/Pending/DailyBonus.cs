namespace Quillmoor.Economy;

// PENDING: the whole type.
public class DailyBonus
{
    public void CheckDailyBonus(int absenceMinutes) { } // PENDING: unfinished
}
