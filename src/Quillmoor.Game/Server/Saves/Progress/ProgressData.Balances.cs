namespace Quillmoor.Server;

// Currencies, boosters, lootboxes and buffs. Where a list holds a type twice, the first entry counts.
public sealed partial class ProgressData
{
    public int Stars => GetCurrency(SoftCurrencyType.Stars);

    public int Coins => GetCurrency(SoftCurrencyType.Coins);

    public int Materials => GetCurrency(SoftCurrencyType.Materials);

    public int SavedCoins()
    {
        Apply();
        return Coins;
    }

    public int GetCurrency(SoftCurrencyType type) => IndexOf(type) is >= 0 and var index ? Currencys[index].value : 0;

    public bool HasCurrency(SoftCurrencyType type) => IndexOf(type) >= 0;

    /// <summary>A currency without an entry stays without one. A balance never drops below zero nor wraps past the largest count.</summary>
    public void AddCurrency(int value, SoftCurrencyType type)
    {
        if (IndexOf(type) is >= 0 and var index)
            Currencys[index] = new CurrencyData(type, Bounded(Currencys[index].value, value));
    }

    /// <summary>Sets the currency's first entry, if it has one, and drops the others.</summary>
    public void SetCurrency(int value, SoftCurrencyType type)
    {
        var index = IndexOf(type);
        if (index < 0)
            return;

        Currencys.RemoveAll(entry => entry.type == type);
        Currencys.Insert(index, new CurrencyData(type, value));
    }

    public void SetAndAddCurrency(int value, SoftCurrencyType type)
    {
        if (HasCurrency(type))
            SetCurrency(value, type);
        else
            Currencys.Add(new CurrencyData(type, value));
    }

    /// <summary>A save from before a booster type existed has no count for it.</summary>
    public int GetBooster(BoosterType type) => Boosters.ElementAtOrDefault((int)type);

    /// <returns>The new count.</returns>
    public int AddBooster(BoosterType type, int value)
    {
        if ((int)type >= Boosters.Length)
            Array.Resize(ref Boosters, BoosterTypeCount);
        return Boosters[(int)type] = Bounded(Boosters[(int)type], value);
    }

    private static int Bounded(int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    public bool HasAnyBooster() => Boosters.Any(count => count > 0);

    public int GetLootbox(LootboxType type) => Lootbox.Find(entry => entry.type == type).value;

    public int GetAllLootboxCount() => Lootbox.Sum(entry => entry.value);

    public void AddLootbox(int value, LootboxType type) =>
        ReplaceOrAppend(Lootbox, entry => entry.type == type, new LootboxData(type, Bounded(GetLootbox(type), value)));

    public void SetBuffData(BuffData buff) => ReplaceOrAppend(BuffsData, entry => entry.type == buff.type, buff);

    /// <summary>A buff that was never granted gets an empty entry.</summary>
    public BuffData GetBuffData(BuffType type)
    {
        foreach (var buff in BuffsData)
        {
            if (buff.type == type)
                return buff;
        }

        BuffsData.Add(new BuffData(type, 0, 0));
        return BuffsData[^1];
    }

    private int IndexOf(SoftCurrencyType type)
    {
        for (var i = 0; i < Currencys.Count; i++)
        {
            if (Currencys[i].type == type)
                return i;
        }
        return -1;
    }

    private void DropRepeatedCurrencies()
    {
        foreach (var currency in ResourceManager.GetCurrencySettings().availableCurrency.Where(currency => currency.sprite != null))
            SetCurrency(GetCurrency(currency.type), currency.type);
    }

    private static void ReplaceOrAppend<T>(List<T> entries, Predicate<T> isReplaced, T entry)
    {
        if (entries.FindIndex(isReplaced) is >= 0 and var index)
            entries[index] = entry;
        else
            entries.Add(entry);
    }
}
