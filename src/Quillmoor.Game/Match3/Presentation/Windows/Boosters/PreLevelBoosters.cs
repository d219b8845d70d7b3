using Quillmoor.Offers;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// Picking the boosters that a level starts with, as the windows before a level and after a loss do it: a booster in stock is
/// toggled, and a missing one is offered as a pack for coins, with the bank when the coins are short.
/// </summary>
public static class PreLevelBoosters
{
    /// <summary>
    /// Toggles an owned booster, or offers a pack; <paramref name="refresh"/> redraws the caller's toggles, and
    /// <paramref name="onDone"/> runs when a bought pack is chosen or the bank closes.
    /// </summary>
    public static void Toggle(BoosterType type, Action refresh, bool fromMatch3, Action? onOffer = null, Action? onDone = null)
    {
        if (!GameController.HasInstance)
            return;
        var game = GameController.Instance;
        if (game.IsBoosterLocked(type))
            return;
        if (game.GetBoosterCount(type) != 0)
        {
            if (game.IsBoosterSelected(type))
                game.DeselectBooster(type);
            else
                game.SelectBooster(type);
            refresh();
            return;
        }

        if (UIMainController.Instance.GetWindow<UIBuyBoosterWindow>(UIConstants.WINDOW_BUY_BOOSTER) is not { } popup)
            return;
        onOffer?.Invoke();
        popup.SetData(type, game.GetBoosterPrice(type));
        popup.OpenPopup(answer => ProcessBuyPopupCallback(type, answer, refresh, fromMatch3, onDone));
    }

    private static void ProcessBuyPopupCallback(BoosterType type, PopupCallbackParameters answer, Action refresh, bool fromMatch3, Action? onDone)
    {
        if (!GameController.HasInstance)
            return;
        var game = GameController.Instance;
        if (answer.CallbackType == PopupCallbackType.Accepted && Utils.IsPrelevelBooster((int)type))
        {
            if (game.TryBuyBooster(type, fromMatch3))
            {
                game.SelectBooster(type);
                onDone?.Invoke();
            }
            else
            {
                if (IapController.HasInstance)
                    IapController.Instance.TrackCurrentSource(IAPSource.PrelevelBooster, type.ToString());
                UIMainController.Instance.GetWindow<UIBankPopup>(UIConstants.POPUP_BANK)?.OpenShortOf(game.GetBoosterPrice(type), _ => onDone?.Invoke());
            }
        }

        refresh();
    }
}
