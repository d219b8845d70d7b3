using System.Globalization;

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

    /// <summary>Replaces the usual message, filling the text's places with <paramref name="values"/>. Call it after opening.</summary>
    public void SetData(string? localizationKey, params object[] values)
    {
        var key = string.IsNullOrEmpty(localizationKey) ? DefaultLocalizationKey : localizationKey;
        var text = Language.Get(key, Constants.LOCALIZATION_SHEET_COMMON);
        Text.Text = values.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, values);
    }
}
