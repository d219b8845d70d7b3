using System.Globalization;
using Quillmoor.Offers;

namespace Quillmoor.Match3.Presentation;

/// <summary>A booster that is bought when none is owned: the press opens the buy popup, or explains when the shop does not sell it.</summary>
public class UIShopBoosterElement : UIBoosterElementBase
{
    public BuyProcessAvalible buyProcess;

    /// <summary>While locked, the level from which the booster can be used.</summary>
    public Label? unlockLevelText;

    public override bool CanUse()
    {
        if (!GameController.HasInstance || GameController.Instance.GetBoosterCount(boosterType) > 0)
            return true;

        if (buyProcess.notAvalibleInShop)
        {
            var popup = UIMainController.Instance.GetWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT);
            popup?.OpenPopup();
            if (!string.IsNullOrEmpty(buyProcess.localizationKey))
                popup?.SetData(buyProcess.localizationKey);
        }
        else if (UIMainController.Instance.GetWindow<UIBuyBoosterWindow>(UIConstants.WINDOW_BUY_BOOSTER) is { } popup)
        {
            popup.SetData(boosterType, GameController.Instance.GetBoosterPrice(boosterType));
            popup.OpenPopup(OnBuyAnswered);
        }

        return false;
    }

    /// <summary>A booster that waits for a level says which one: one that the player owns already would otherwise seem refused for no reason.</summary>
    protected void ShowUnlockLevel()
    {
        if (unlockLevelText == null || !GameController.HasInstance)
            return;
        var game = GameController.Instance;
        var waits = _locked && !game.CustomTempLevel.HasValue;
        unlockLevelText.SceneObject.SetActive(waits);
        if (waits)
            unlockLevelText.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("TasksForLevelWindow.OpensAt", "Common"),
                game.GameSettings.GetBoosterMinMatch3Level(boosterType));
    }

    /// <summary>Opens the bank, saying how many coins the pack lacks; coming back from it tries the purchase once more.</summary>
    public void ShowBankPopup()
    {
        if (IapController.HasInstance)
            IapController.Instance.TrackCurrentSource(IAPSource.PombleBoosters, boosterType.ToString());
        UIMainController.Instance.GetWindow<UIBankPopup>(UIConstants.POPUP_BANK)?.OpenShortOf(GameController.Instance.GetBoosterPrice(boosterType), OnBankClosed);
    }

    private void OnBuyAnswered(PopupCallbackParameters answer)
    {
        if (answer.CallbackType != PopupCallbackType.Accepted)
            return;
        if (GameController.Instance.TryBuyBooster(boosterType, fromMatch3: true))
            UpdateElement();
        else
            ShowBankPopup();
    }

    private void OnBankClosed(PopupCallbackParameters _)
    {
        if (GameController.HasInstance && GameController.Instance.TryBuyBooster(boosterType, fromMatch3: true))
            UpdateElement();
    }

    /// <summary>Whether the shop sells this booster, and what to say when it does not.</summary>
    public record struct BuyProcessAvalible(bool notAvalibleInShop, string localizationKey);
}
