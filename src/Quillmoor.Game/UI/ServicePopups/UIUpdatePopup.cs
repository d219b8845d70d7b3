namespace Quillmoor.UI;

/// <summary>Asks for a newer version of the game. Set <see cref="UpdateType"/> before opening it.</summary>
public sealed class UIUpdatePopup : UIPopupWindow
{
    public Label UpdateText = null!;
    public Button SkipButton = null!;
    public Button ExitButton = null!;

    internal SceneObject _updateButton = null!;

    public enum UserUpdateType
    {
        /// <summary>The player may go on with this version.</summary>
        SoftUpdate,

        /// <summary>This version cannot be played any more.</summary>
        HardUpdate,
    }

    public UserUpdateType UpdateType { get; set; }

    public override void OpenWindow()
    {
        base.OpenWindow();
        SkipButton.SceneObject.SetActive(UpdateType == UserUpdateType.SoftUpdate);
        ExitButton.SceneObject.SetActive(UpdateType == UserUpdateType.HardUpdate);
        _updateButton.SetActive(Constants.LINK_RATE_US_GOOGLE_PLAY.Length > 0);

        // The version is checked before the text bundle loads.
        UpdateText.Text = Language.Get("ForcedUpdatePopup.Text", Constants.LOCALIZATION_SHEET_PREDEF);
    }

    /// <summary>
    /// A version that cannot be played any more is left only by updating or quitting: the back key would close the popup and leave
    /// whatever waited behind it waiting for good.
    /// </summary>
    public override void TryCloseWindowByEscapeButton()
    {
        if (UpdateType == UserUpdateType.SoftUpdate)
            base.TryCloseWindowByEscapeButton();
    }

    public void UpdateButtonAction() => AppUtils.OpenLinkInNewTab(Constants.LINK_RATE_US_GOOGLE_PLAY);

    public void ExitButtonAction() => Host.Quit();

    public void SkipButtonAction() => ClosePopupAccepted();
}
