/*
 * Builds the result popup as one nested layout and fills its title and description fields on the
 * way; both labels get no text here, since SetData supplies it for each tournament and place.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events;

/// <summary>The result of a finished tournament: the cup of the place reached, with the way to its chest.</summary>
internal static class TournamentResultTemplates
{
    /// <summary>
    /// The close button ends the popup as denied and the main button as accepted, yet both lead to
    /// the chest: TournamentRewardNode's callback ignores the outcome.
    /// </summary>
    [Template(WindowsPath + POPUP_TOURNAMENT_RESULT)]
    private static UITournamentResultPopup Result() => Popup<UITournamentResultPopup>(POPUP_TOURNAMENT_RESULT, popup =>
        Frame(
            Ribbon().Into(out popup.TitleText),
            Button.Close(popup.ClosePopupDenied),
            Stack(700, 380,
                Rays(640).At(Alignment.MiddleCenter).Named("Rays"),
                Icon("icons/podium", 300).At(Alignment.LowerCenter, 0, 10).Named("Podium"),
                Icon("icons/trophy", 230).At(Alignment.UpperCenter, 0, -10).Named("Trophy").Pulsing(0.05f),
                Sparkles(520).At(Alignment.MiddleCenter)).Named("Prize"),
            Paragraph(null, 860).Aligned(Alignment.MiddleCenter).Into(out popup.DescriptionText),
            Button.Main("TournamentResultPopup.Button", popup.GetRewardAction).Named("GetReward").Twitching()));
}
