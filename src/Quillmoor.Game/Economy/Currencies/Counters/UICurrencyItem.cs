namespace Quillmoor.Economy;

/// <summary>One balance on a panel: the currency's icon, its number and its button.</summary>
public sealed class UICurrencyItem : Component
{
    public SoftCurrencyType type;
    public Label text = null!;
    public Button? currencyButton;
    public Image currencyImage = null!;

    /// <summary>What the map screen animates when stars arrive.</summary>
    public SceneObject? rewardedAnimation;

    /// <summary>Whether the number shows while it reads 0.</summary>
    public bool showZero = true;

    public void SetType(SoftCurrencyType currency)
    {
        type = currency;
        SetImage(currency);
    }

    /// <summary>The sprite of the currency entry at the currency's position; a currency that none lists keeps the sprite it has.</summary>
    public void SetImage(SoftCurrencyType currency)
    {
        var entries = ResourceManager.GetCurrencySettings()?.availableCurrency;
        if (entries is not null && (uint)currency < (uint)entries.Count)
            currencyImage.Sprite = entries[(int)currency].sprite;
    }

    public void SetText(string value)
    {
        if (!showZero)
            text.SceneObject.SetActive(value.Length > 0 && (!int.TryParse(value, out var number) || number != 0));
        text.Text = value;
    }

    public void SetButtonAction(Action? action)
    {
        if (currencyButton != null)
            currencyButton.Clicked = action;
    }

    public Transform GetIconTransform() => currencyImage.Transform;

    public Image GetIcon() => currencyImage;
}
