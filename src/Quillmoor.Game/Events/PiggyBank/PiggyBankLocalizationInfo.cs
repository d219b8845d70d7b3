using System.Globalization;

namespace Quillmoor.Events.PiggyBank;

/// <summary>The description of a take-out step, with the balance and the step's bounds put into its text.</summary>
public sealed class PiggyBankLocalizationInfo
{
    public int m_Current;
    public Balance Balance = new();
    public string m_SheetKey = PiggyBankConstants.LOCALIZATION_SHEET;
    public string m_MainDescriptionKey = "";
    public string m_ConfirmDescriptionKey = "";

    public string MainDescription => Format(m_MainDescriptionKey);

    public string ConfirmDescription => Format(m_ConfirmDescriptionKey);

    /// <summary>{0} the balance, {1} the least to take out, {2} the first coin beyond the step, {3} the coins to it, {4} those above the least.</summary>
    private string Format(string key) => string.Format(CultureInfo.InvariantCulture, Language.Get(key, m_SheetKey),
        m_Current, Balance.MinValue, Balance.MaxValue + 1, Balance.MaxValue - m_Current + 1, m_Current - Balance.MinValue);
}
