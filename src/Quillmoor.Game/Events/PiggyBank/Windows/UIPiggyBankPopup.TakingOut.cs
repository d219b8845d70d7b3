/*
 * Runs a take-out of the piggy bank from the tap to the flying coins. BuyButtonClick goes straight
 * to BuyPiggyBank when the piggy bank is full and through the confirm popup otherwise;
 * BuyPiggyBank checks the connection and has the active part buy the pack, whose result comes back
 * to OnTakenOut. These steps answer through callbacks, so buyButtonPressed locks the button
 * between them, and each way out has to release it. The balance noted at the tap serves the
 * analytics at the end.
 */
namespace Quillmoor.Events.PiggyBank;

// Taking the piggy bank out: asking, checking the connection, taking the pack and flying the coins home.
public sealed partial class UIPiggyBankPopup
{
    private const int FullAnalyticsStage = 2;
    private const int ConfirmedAnalyticsStage = 1;
    private const float CoinArrivalScale = 1.5f;

    /// <summary>One take-out at a time; a full piggy bank is emptied without asking.</summary>
    public void BuyButtonClick()
    {
        if (buyButtonPressed || m_PiggyBankEventItem is not { } piggy)
            return;

        buyButtonPressed = true;
        // Noted before the purchase because emptying sets the balance to 0, and SendAnalytics
        // reports the amount only afterwards.
        _balanceBeforeBuy = piggy.Balance;
        if (piggy.IsFull)
        {
            BuyPiggyBank(FullAnalyticsStage);
            return;
        }

        if (UIMainController.Instance.GetWindow<UIPiggyBankConfirmPopup>(UIConstants.POPUP_PIGGY_BANK_CONFIRM) is not { } confirm)
        {
            buyButtonPressed = false;
            return;
        }

        confirm.OpenPopup(OnConfirmed);
    }

    /// <summary>
    /// The argument tells how the take-out began, 2 for a full piggy bank and 1 for a confirmed
    /// early one, and only travels through the callbacks to SendAnalytics.
    /// </summary>
    public void BuyPiggyBank(int analyticsIndex) => NetworkUtilities.CheckInternetConnection(connected =>
    {
        if (!connected)
        {
            UIMainController.Instance.GetWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION)?.OpenPopupCheckConnectionFB(null);
            buyButtonPressed = false;
            return;
        }

        if (m_PiggyBankEventItem?.GetActiveBuyIapPart() is not { } part)
        {
            buyButtonPressed = false;
            return;
        }

        part.BuyIapProduct((_, result) => OnTakenOut(result, analyticsIndex));
    }, NetworkUtilities.DefaultTimeout);

    /// <summary>The coins fly from the piggy bank to the coin counter of the map.</summary>
    public void Collect()
    {
        for (var i = 0; i < m_MaxFlyItemsCount; i++)
            StartRoutine(DoCollectRoutine(i));
    }

    public IEnumerator<Wait> DoCollectRoutine(int i)
    {
        yield return Wait.Seconds(i * m_FlyItemDelayDuration);
        if (FlyObject is not { } template || m_Root == null || m_FlyPath.spawnPostion is not { } spawn)
            yield break;

        var coin = template.Copy(m_Root);
        coin.Transform.MoveToLast();
        coin.Transform.Position = spawn.Position;
        coin.Transform.LocalScale = Vector3.One;
        AudioManager.Instance.PlayUISound(PiggyBankConstants.AUDIO_COINS_ADD);

        // Three choices in turn: the map's counter, the path's own target and, for want of both,
        // the spawn point, where the coin ends as it began.
        var target = CoinCounter() ?? m_FlyPath.targetPosition;
        var bend = m_FlyPath.p1?.Position ?? spawn.Position;
        var seconds = coin.FlyTo(target?.Position ?? spawn.Position, bend, Vector3.One * CoinArrivalScale, m_FlyItemDuration, 1);
        yield return Wait.Seconds(seconds);
        coin.SceneObject.Destroy();
    }

    public void SendAnalytics(int stage)
    {
        SpecialEventAnalyticsObject.rewards.Add(new SpecialEventAnalyticsObject.Reward { id = "Coins", amount = _balanceBeforeBuy });
        SpecialEventAnalyticsObject.rewardStagePiggyBank = stage;
        Track(SpecialEventAction.Reward);
        // The stage belongs to the Reward event alone, so it is back at 0 before Update is
        // tracked.
        SpecialEventAnalyticsObject.rewardStagePiggyBank = 0;
        Track(SpecialEventAction.Update);
    }

    private void OnConfirmed(PopupCallbackParameters answer)
    {
        if (answer.CallbackType == PopupCallbackType.Accepted)
            BuyPiggyBank(ConfirmedAnalyticsStage);
        else
            buyButtonPressed = false;
    }

    private void OnTakenOut(IAPPurchaseResult result, int analyticsIndex)
    {
        buyButtonPressed = false;
        // Any other result only frees the button: no coins fly, no data is refreshed and nothing
        // is tracked.
        if (result != IAPPurchaseResult.Authorized)
            return;

        Collect();
        UpdateData();
        UpdateElements();
        SendAnalytics(analyticsIndex);
    }

    private void Track(SpecialEventAction action)
    {
        if (QuillmoorAnalyticsController.HasInstance && m_PiggyBankEventItem is { } piggy)
            QuillmoorAnalyticsController.Instance.TrackSpecialEvent(piggy, action);
    }

    private static Transform? CoinCounter() =>
        MapHud.Find()?.currencyController.GetCurrencyItem(SoftCurrencyType.Coins).OrNull()?.GetIcon().Transform;
}
