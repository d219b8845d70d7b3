/*
 * Shows a sign-in button for a limited time once the reminder's event is raised. OnWake hides it
 * and listens for OnCallFbReminder; ActivateButton shows it, starts waiting for the sign-in answer
 * and begins the countdown to its destruction. A successful sign-in hides it sooner.
 */
namespace Quillmoor.Social;

/// <summary>A sign-in button on the map that the reminder leaves behind for a while. It starts hidden.</summary>
public sealed class FbLoginButton : Component
{
    public FacebookActions.FbLoginRewardedType _rewardedType = FacebookActions.FbLoginRewardedType.RewardedCoins;

    private Button _button = null!;
    private Image _image = null!;
    [NotCopied] private Listening? _loginAnswer;

    public void ClickButtonAction() => FacebookActions.LoginToFbWithInternetChecking(_rewardedType);

    protected override void OnWake()
    {
        _button = SceneObject.Require<Button>();
        _image = SceneObject.GetInChildren<Image>()!;
        Listen(() => FacebookActions.OnCallFbReminder += ActivateButton, () => FacebookActions.OnCallFbReminder -= ActivateButton);
        (_button.Enabled, _image.Enabled) = (false, false);
    }

    private void ActivateButton()
    {
        (_button.Enabled, _image.Enabled) = (true, true);
        // Made once and kept, so a second reminder starts the same listening again instead of
        // creating another.
        _loginAnswer ??= ListenOnDemand(() => FacebookActions.OnFbLogin += FbLoginCallBack, () => FacebookActions.OnFbLogin -= FbLoginCallBack);
        _loginAnswer.Start();
        Later.WhileActive(this, ResourceManager.GetGameSettings().facebook_reminder_button_lifetime, SceneObject.Destroy);
    }

    private void FbLoginCallBack(bool isLoggedIn)
    {
        // A failed sign-in leaves the button up for another try.
        if (isLoggedIn)
            SceneObject.SetActive(false);
    }
}
