namespace Quillmoor.Characters;

/// <summary>Dresses a preview figure in a screen, slot by slot.</summary>
public class UISimpleCustomizer : Component
{
    public virtual void ApplySkins(CharacterCustomizationState state)
    {
        foreach (var (slot, key) in state.GetAppliedSkins())
            ChangeSkin(slot, key);
    }

    public virtual void ChangeSkin(CharacterCustomizationShopItemType slot, string key) =>
        DebugLog.Info(DebugLog.DebugMode, $"[UISimpleCustomizer] {slot}");
}
