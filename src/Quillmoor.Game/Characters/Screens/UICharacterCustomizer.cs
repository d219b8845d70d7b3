/*
 * Passes each skin change to all the CharacterCustomizeItem components below this object, hidden
 * ones included, and leaves it to them to react.
 */
namespace Quillmoor.Characters;

/// <summary>Dresses a preview made of garment objects, as a figure on the map is dressed.</summary>
public sealed class UICharacterCustomizer : UISimpleCustomizer
{
    [NotCopied] private CharacterCustomizeItem[]? _items;

    /// <summary>
    /// Collected once, by this getter or by OnWake, whichever runs first, so ChangeSkin also works
    /// before waking. Garments added to the figure later are not seen.
    /// </summary>
    private CharacterCustomizeItem[] Items => _items ??= [.. SceneObject.GetAllInChildren<CharacterCustomizeItem>(includeInactive: true)];

    public override void ChangeSkin(CharacterCustomizationShopItemType slot, string key)
    {
        base.ChangeSkin(slot, key);
        foreach (var item in Items)
            item.OnChangeSkin(slot, key);
        if (slot == CharacterCustomizationShopItemType.HorseBodySkin && !Items.Any(item => item.ItemType == slot && item.SkinName == key))
            DebugLog.Info(DebugLog.DebugMode, "targetSkeleton can't be null, check it.");
    }

    protected override void OnWake() => _items ??= [.. SceneObject.GetAllInChildren<CharacterCustomizeItem>(includeInactive: true)];
}
