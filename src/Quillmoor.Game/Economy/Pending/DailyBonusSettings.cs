namespace Quillmoor.Economy;

// PENDING: its fields, and its file under assets/settings.
public sealed class DailyBonusSettings : DataAsset
{
    public int GetStartAtLevel() => int.MaxValue; // PENDING: unfinished
}
