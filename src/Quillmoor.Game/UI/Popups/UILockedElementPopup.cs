namespace Quillmoor.UI;

/// <summary>Tells the player that something is still locked.</summary>
public sealed class UILockedElementPopup : UIPopupWindow
{
    public Label Text = null!;
    public string DefaultLocalizationKey = "";

    public override void OpenWindow()
    {
        base.OpenWindow();
        SetData(null);
    }

    /// <summary>Replaces the usual message. Call it after opening.</summary>
    public void SetData(string? localizationKey)
    {
        var key = string.IsNullOrEmpty(localizationKey) ? DefaultLocalizationKey : localizationKey;
        Text.Text = Language.Get(key, Constants.LOCALIZATION_SHEET_COMMON);
    }
}
