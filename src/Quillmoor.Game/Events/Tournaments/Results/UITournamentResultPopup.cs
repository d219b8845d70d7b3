using System.Globalization;

namespace Quillmoor.Events;

/// <summary>The place that the player reached in a finished tournament, before its reward chest.</summary>
public sealed class UITournamentResultPopup : UIPopupWindow
{
    private const string Sheet = "Common";
    private const string DescriptionKey = "TournamentResultPopup.Description";

    public Label? TitleText;
    public Label? DescriptionText;

    /// <summary>The title names the tournament, the description its place counted from 1; the callback runs however the popup closes.</summary>
    public void SetData(TournamentEventItem.TournamentType type, int scores, int rank, Action<PopupCallbackParameters> callback)
    {
        TitleText?.Text = Language.Get(TitleKey(type), Sheet);
        DescriptionText?.Text = string.Format(CultureInfo.InvariantCulture, Language.Get(DescriptionKey, Sheet), rank + 1);
        _callback = callback;
    }

    public static string TitleKey(TournamentEventItem.TournamentType type) => type switch
    {
        TournamentEventItem.TournamentType.day => "TournamentResultPopup.TitleDay",
        TournamentEventItem.TournamentType.week => "TournamentResultPopup.TitleWeek",
        _ => "TournamentResultPopup.TitleMonth",
    };

    public void GetRewardAction() => ClosePopupAccepted();
}
