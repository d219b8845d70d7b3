/*
 * Collects the garments under a figure when it wakes, hands the figure to DressArrival to be
 * dressed, and afterwards passes each slot's key to that slot's garments, which show or hide
 * themselves by comparing it with their own.
 */
namespace Quillmoor.Characters;

/// <summary>The clothes of one dressable character: its items, of which each slot shows the one it wears.</summary>
public sealed class CharacterCustomizer : Component
{
    [NotCopied] private CharacterCustomizeItem[] items = [];

    public IReadOnlyList<CharacterCustomizeItem> Items => items;

    public void ApplySkins(CharacterCustomizationState state)
    {
        foreach (var (slot, key) in state.GetAppliedSkins())
            ChangeSkin(slot, key);
    }

    public void ChangeSkin(CharacterCustomizationShopItemType slot, string key)
    {
        // An empty key matches no garment, so it hides whatever the slot showed.
        foreach (var item in items.Where(item => item.ItemType == slot))
            item.OnChangeSkin(slot, key);
    }

    public void SetToDefault()
    {
        foreach (var item in items)
            item.SceneObject.SetActive(item.IsDefault);
    }

    protected override void OnWake()
    {
        // Hidden garments are gathered too, or they could not be shown later. DressArrival reads
        // this list, so it must be filled first.
        items = [.. SceneObject.GetAllInChildren<CharacterCustomizeItem>(includeInactive: true)];
        if (!CharactersCustomizationController.HasInstance)
            return;

        CharactersCustomizationController.Instance.DressArrival(this);
    }
}
