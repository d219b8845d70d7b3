using System.Globalization;
namespace Quillmoor.Match3.Presentation;

/// <summary>Offers a pack of one booster for coins; the caller does the buying when the answer is yes.</summary>
public sealed class UIBuyBoosterWindow : UIPopupWindow
{
    public LayoutRect BoosterContainer = null!;
    public Label CoinsCount = null!;

    /// <summary>What the pack is of, by name: the picture alone left a player guessing.</summary>
    public Label? BoosterName;

    /// <summary>How many coins the pack lacks, when the player's coins do not reach its price; hidden otherwise.</summary>
    public Label? ShortfallText;

    [NotCopied] private BoosterType _currBooster;
    [NotCopied] private LayoutRect? _booster;

    public BoosterType Booster => _currBooster;

    public UIBuyBoosterWindow SetData(BoosterType boosterType, int coins)
    {
        _currBooster = boosterType;
        _booster.OrNull()?.SceneObject.DestroyNow();
        _booster = BoosterPictures.Copy(boosterType, BoosterContainer);
        CoinsCount.Text = coins.ToString(CultureInfo.InvariantCulture);
        BoosterName?.Text = Language.Get(boosterType.ToString(), "Common");
        var lacking = coins - (GameController.HasInstance ? GameController.Instance.GetCurrency(SoftCurrencyType.Coins) : coins);
        ShortfallText?.Text = lacking > 0 ? string.Format(CultureInfo.InvariantCulture, Language.Get("Bank.Short", "Shop"), lacking) : "";
        ShortfallText?.SceneObject.SetActive(lacking > 0);
        return this;
    }

    public void ButtonBuyAction() => ClosePopupAccepted();

    public void ButtonCloseAction() => ClosePopupDenied();
}
