/*
 * Builds the widget trees of the lives popups, each under its window path and name. While a tree
 * is built, Into stores widgets in the popup's fields, which the popup's own code later fills with
 * text or shows and hides. Buttons call straight into popup methods, so the behaviour stays in the
 * popup classes.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Economy;

/// <summary>The three popups about lives.</summary>
internal static class LivesTemplates
{
    /// <summary>
    /// The paragraph starts without text because UILivesPopup.OpenWindow chooses it at each
    /// opening, by whether unlimited lives are active.
    /// </summary>
    [Template(WindowsPath + POPUP_LIVES)]
    private static UILivesPopup Lives() => Popup<UILivesPopup>(POPUP_LIVES, popup =>
        Frame(
            Ribbon("LivesPopup.Title"),
            Button.Close(popup.CloseWindow),
            Showcase(Icon("icons/hearts", 260)),
            Paragraph(null, 820).Aligned(Alignment.MiddleCenter).Into(out popup._topDescriptionLabel),
            FriendsButtons(popup)));

    /// <summary>
    /// The close button goes through CloseByButton, not CloseWindow, so that the popup's callback
    /// hears Denied.
    /// </summary>
    [Template(WindowsPath + POPUP_MORE_LIVES)]
    private static UIMoreLivesPopUp MoreLives() => Popup<UIMoreLivesPopUp>(POPUP_MORE_LIVES, popup =>
        Frame(
            Ribbon("LivesPopup.MoreTitle"),
            Button.Close(popup.CloseByButton),
            Stack(300, 280,
                Glow(320),
                Icon("icons/heart-broken", 240).Named("Missing").Into(out SceneObject empty),
                Icon("icons/hearts", 260).Named("Full").Hidden().Into(out SceneObject full)),
            Paragraph(null, 820).Aligned(Alignment.MiddleCenter).Into(out popup._topDescriptionLabel),
            Card(Caption("LivesPopup.NextLife"), Icon("icons/clock", 56), Amount("00:00").InSize(44).Into(out popup._timerText))
                .Spaced(16).Named("Timer").Into(out popup._timerDescriptionText),
            Row(
                    Button.Price(popup.BuyMoreButtonAction, Title("LivesPopup.Refill"), Icon("ui/coin", 64), Number().Into(out popup._coinsText))
                        .Sized(520, 130).Named("Refill"),
                    Ads.AdvertisementTemplates.LifeVideoButton())
                .Spaced(24).Named("Refills").Into(out SceneObject refill),
            FriendsButtons(popup).Named("Friends"))
        .Set(_ =>
        {
            // ChangeMode shows one group and hides the other. The timer card is read from its
            // field, so this must come after Into has set it.
            popup._moreLivesPopupItems = [empty, popup._timerDescriptionText!, refill];
            popup._fullLivesPopupItems = [full];
        }));

    /// <summary>
    /// The text is fixed here, as this popup has no code to set it.
    /// </summary>
    [Template(WindowsPath + POPUP_LIVES_FULL)]
    private static UILivesFullPopup LivesFull() => Popup<UILivesFullPopup>(POPUP_LIVES_FULL, popup =>
        Frame(
            Ribbon("LivesPopup.FullTitle"),
            Button.Close(popup.CloseWindow),
            Showcase(Icon("icons/hearts", 260)),
            Paragraph("LivesPopup.Text1", 820).Aligned(Alignment.MiddleCenter),
            Button.Main("Ok", popup.CloseWindow)));

    /// <summary>
    /// Takes the base popup, so the refill popup can share the row.
    /// </summary>
    private static RowLayout FriendsButtons(UILivesPopup popup) => Row(
        Button.Secondary("LivesPopup.Ask", popup.AskForLives).Sized(340, 110),
        Button.Main("LivesPopup.Send", popup.SendLives).Sized(340, 110)).Spaced(30);
}
