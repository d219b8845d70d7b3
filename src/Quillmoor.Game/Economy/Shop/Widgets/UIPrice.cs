using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>A price button: the currency's icon and the amount; no price, or a price of -1, hides it.</summary>
public sealed class UIPrice : Component
{
    public const int NoPrice = -1;

    public Price? price;
    public Image? icon;
    public Label? priceText;
    public Button? button;

    public void OnOriginSet(Price? value) => Refresh(value);

    public void Refresh(Price? value)
    {
        price = value;
        var shown = value is not null && value.value != NoPrice;
        (button != null ? button.SceneObject : SceneObject).SetActive(shown);
        if (!shown)
            return;

        icon?.Sprite = value!.GetIcon();
        icon?.SceneObject.SetActive(true);
        priceText?.Text = value!.value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Says that this one is given for nothing, with no currency beside it, until the price is shown again.</summary>
    public void ShowFree(string word)
    {
        if (!SceneObject.IsActiveSelf || priceText is null)
            return;

        icon?.SceneObject.SetActive(false);
        priceText.Text = word;
    }
}
