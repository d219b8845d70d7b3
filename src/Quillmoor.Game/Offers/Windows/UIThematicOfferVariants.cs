namespace Quillmoor.Offers;

/// <summary>The seasonal looks of a bank offer element, by the name of the game's seasonal skin.</summary>
public sealed class UIThematicOfferVariants
{
    public UIThematicOfferVariant[]? variants;

    /// <summary>The element of the season now running, or none.</summary>
    public UINewBankOfferElement? GetThematicPrefab()
    {
        if (variants is null)
            return null;

        var skin = ResourceManager.GetGameSettings().GetCurrentTematicSkinName();
        return skin.Length == 0 ? null : Array.Find(variants, variant => variant.name == skin)?.element;
    }
}
