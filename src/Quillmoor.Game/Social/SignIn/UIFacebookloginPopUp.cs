using System.Globalization;

namespace Quillmoor.Social;

/// <summary>Promises coins for signing in to the social network. Opened as a reminder, its closing leaves a sign-in button on the map.</summary>
public sealed class UIFacebookloginPopUp : UIBaseWindow
{
    internal Label _rewardMoneyLabel = null!;
    private bool _needShowButton;

    public override void OpenWindow()
    {
        base.OpenWindow();
        _rewardMoneyLabel.Text = ResourceManager.GetGameSettings().facebook_login_reward_coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A flag tells whether this is the reminder; the reward label keeps what it showed.</summary>
    public override void OpenWindow(object? paramsData)
    {
        if (paramsData is bool isReminder)
            _needShowButton = isReminder;
        base.OpenWindow();
    }

    public override void CloseWindow()
    {
        if (_needShowButton)
            FacebookActions.CallFbReminderCb();
        base.CloseWindow();
    }

    public override void TryCloseWindowByEscapeButton() => ClickCloseButton();

    /// <summary>Signs in for the reward; whatever waits for the sign-in still follows it.</summary>
    public void FbLoginButtonAction()
    {
        CloseWindow();
        FacebookActions.LoginToFbWithInternetChecking(FacebookActions.FbLoginRewardedType.RewardedCoins);
    }

    public void ClickCloseButton()
    {
        FacebookActions.ClearInternalFbCallBack();
        CloseWindow();
    }
}
