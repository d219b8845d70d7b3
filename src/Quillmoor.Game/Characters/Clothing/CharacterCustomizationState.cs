namespace Quillmoor.Characters;

/// <summary>What one character wears: a skin key, or nothing, in each slot.</summary>
public sealed class CharacterCustomizationState
{
    public const string PantsOverdress = "RovirOverdress1";
    public const string ShirtOverdress = "RovirOverdress2";

    private static readonly int SlotCount = Enum.GetValues<CharacterCustomizationShopItemType>().Length;

    public string[] _appliedSkins = [.. Enumerable.Repeat("", SlotCount)];

    /// <summary>
    /// Puts a skin into its slot and takes off what it excludes. Yields every key taken off, the replaced one first. With
    /// <paramref name="restoring"/> a slot that a dress fills by itself takes the dress only when it is empty, so that no saved garment is displaced.
    /// </summary>
    public IEnumerable<string> ApplySkin(CharacterCustomizationShopItemType slot, string key, bool restoring = false)
    {
        yield return Swap(slot, key);
        switch (slot)
        {
            case CharacterCustomizationShopItemType.RovirDress:
                yield return Swap(CharacterCustomizationShopItemType.RovirShirt, "");
                yield return Swap(CharacterCustomizationShopItemType.RovirPants, "");
                break;
            case CharacterCustomizationShopItemType.RovirShirt:
                yield return Swap(CharacterCustomizationShopItemType.RovirDress, "");
                if (Put(CharacterCustomizationShopItemType.RovirPants, ShirtOverdress, restoring) is { } replacedPants)
                    yield return replacedPants;
                break;
            case CharacterCustomizationShopItemType.RovirPants:
                yield return Swap(CharacterCustomizationShopItemType.RovirDress, "");
                if (Put(CharacterCustomizationShopItemType.RovirShirt, PantsOverdress, restoring) is { } replacedShirt)
                    yield return replacedShirt;
                break;
            case CharacterCustomizationShopItemType.HorseSaddle or CharacterCustomizationShopItemType.HorseNeckAccessory:
                yield return Swap(CharacterCustomizationShopItemType.HorseBlueCoat, "");
                break;
            case CharacterCustomizationShopItemType.HorseBlueCoat:
                yield return Swap(CharacterCustomizationShopItemType.HorseSaddle, "");
                yield return Swap(CharacterCustomizationShopItemType.HorseNeckAccessory, "");
                break;
        }
    }

    public bool Wears(CharacterCustomizationShopItemType slot) => _appliedSkins[(int)slot] != "";

    public IEnumerable<(CharacterCustomizationShopItemType Slot, string Key)> GetAppliedSkins() =>
        _appliedSkins.Select((key, index) => ((CharacterCustomizationShopItemType)index, key));

    private string Swap(CharacterCustomizationShopItemType slot, string key)
    {
        var old = _appliedSkins[(int)slot];
        _appliedSkins[(int)slot] = key;
        return old;
    }

    /// <returns>The key that the put step replaced, which is off the figure now; none when nothing was replaced.</returns>
    private string? Put(CharacterCustomizationShopItemType slot, string key, bool restoring)
    {
        if (restoring && _appliedSkins[(int)slot] != "")
            return null;

        var replaced = Swap(slot, key);
        return replaced != key ? replaced : null;
    }
}
