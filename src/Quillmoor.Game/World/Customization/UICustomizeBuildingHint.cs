using System.Globalization;

namespace Quillmoor.World;

/// <summary>The panel under an open card: the look's name, and its price or a mark that the player owns it.</summary>
public sealed class UICustomizeBuildingHint : Component
{
    public Label? titleTextElement;
    public Label? priceTextElement;
    public SceneObject? goAlreadyPurchased;
    public SceneObject? goPrice;

    public LayoutRect RectTransform => (LayoutRect)Transform;

    public void ShowHint(UICustomizeBuildingElement card, bool freeCustomization)
    {
        if (card.SkinOption is not { } option)
            return;

        var title = Language.Get($"{option.BuildingId}.{option.Name}", "Buildings");
        titleTextElement?.Text = freeCustomization ? title : title + ":";
        goAlreadyPurchased.OrNull()?.SetActive(!freeCustomization && option.Purchased);
        goPrice.OrNull()?.SetActive(!freeCustomization && !option.Purchased);
        if (!freeCustomization && !option.Purchased)
            priceTextElement?.Text = option.Price.ToString(CultureInfo.InvariantCulture);
    }
}
