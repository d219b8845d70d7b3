/*
 * Builds the sign-in window, the two invite offers, the popup of friends to invite and the map's
 * sign-in button. Each window's builder receives the window itself, ties the buttons to its
 * methods and, through Into, fills the fields that its code uses later. Those fields start as
 * null, so dropping an Into here breaks the window's code rather than this layout. FriendItem
 * supplies the rows of the friends popup.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Social;

/// <summary>The sign-in window, the invite offers and the list of friends to invite.</summary>
internal static class SignInTemplates
{
    /// <summary>
    /// Goes before the text keys below: "SignIn.Title" becomes "Facebook:SignIn.Title".
    /// </summary>
    private const string Sheet = "Facebook:";

    /// <summary>
    /// The 500 is only the label's first text; opening the popup without arguments writes the
    /// configured reward over it.
    /// </summary>
    [Template(WindowsPath + POPUP_FB_LOGIN)]
    private static UIFacebookloginPopUp SignIn() => Popup<UIFacebookloginPopUp>(POPUP_FB_LOGIN, popup =>
        Frame(
            Ribbon(Sheet + "SignIn.Title"),
            Button.Close(popup.ClickCloseButton),
            Showcase(Icon("icons/save-friends", 300)),
            Paragraph(Sheet + "SignIn.Text"),
            Card(Icon("ui/coin", 90), Number("500").Into(out popup._rewardMoneyLabel)).Appearing(delay: 0.3f),
            Button.Main(Sheet + "SignIn.Button", popup.FbLoginButtonAction)));

    /// <summary>The map's sign-in button: hidden and inert until the sign-in reminder closes, then there for a while.</summary>
    public static Button MapSignInButton(float size)
    {
        // Made before the button because the icon that carries it and the tap that calls it must
        // share one instance.
        var login = new FbLoginButton();
        var button = Button.Of(Icon("icons/save-friends", size).Named("SignIn").With(login), login.ClickButtonAction);
        return button;
    }

    [Template(WindowsPath + POPUP_INVITE)]
    private static UIInvitePopup Invite() => Popup<UIInvitePopup>(POPUP_INVITE, popup =>
        Frame(
            Ribbon(Sheet + "Invite.Title"),
            Button.Close(popup.ClosePopupDenied),
            Showcase(Icon("icons/achievement-invite-friend", 280)),
            Paragraph(Sheet + "Invite.Text"),
            Button.Main(Sheet + "Invite.Button", popup.Invite)));

    /// <summary>
    /// Uses the same Invite texts as the popup above, so an edit to those keys changes both; the
    /// button's key also serves the friends popup.
    /// </summary>
    [Template(WindowsPath + UIInviteFriendsWindow.Id)]
    private static UIInviteFriendsWindow InviteWindow() => Window<UIInviteFriendsWindow>(UIInviteFriendsWindow.Id, window =>
    [
        Backdrop(),
        Frame(
            Ribbon(Sheet + "Invite.Title"),
            Button.Close(window.ButtonCloseAction),
            Showcase(Neighbours()),
            Paragraph(Sheet + "Invite.Text"),
            Button.Main(Sheet + "Invite.Button", window.InviteFriendsButtonAction)),
    ]);

    /// <summary>Two neighbours' portraits leaning together over a letter of invitation.</summary>
    private static LayoutRect Neighbours() => Stack(420, 300,
        Icon("icons/avatar-6", 210).CenteredOn(Alignment.MiddleCenter, -95, 20).Turned(8),
        Icon("icons/avatar-3", 210).CenteredOn(Alignment.MiddleCenter, 95, 20).Turned(-8),
        Icon("icons/envelope", 150).CenteredOn(Alignment.MiddleCenter, 0, -80));

    /// <summary>
    /// The list and the "nobody" text share one 900 by 560 area, as the popup turns the text on
    /// only after an empty answer.
    /// </summary>
    [Template(WindowsPath + POPUP_INVITE_FRIENDS)]
    private static UIInviteFriendsPopUp InviteFriends() => Popup<UIInviteFriendsPopUp>(POPUP_INVITE_FRIENDS, popup =>
        Frame(
            Ribbon(Sheet + "InviteFriends.Title"),
            Button.Close(popup.Close),
            Stack(900, 560,
                ListOf<UIFriendsContainer, UIFriend, Friend>(Scroll(900, 560, Column().Spaced(12)), FriendItem()).Into(out popup.FriendsContainer),
                Paragraph(Sheet + "InviteFriends.Nobody").Into(out popup.NoFriendsLabel)),
            Button.Main(Sheet + "Invite.Button", popup.InviteFriends).Into(out popup.ButtonObject)));

    /// <summary>A friend in a list: a picture, a name and a tick, which a tap anywhere on the card turns.</summary>
    internal static UIFriend FriendItem() => Part<UIFriend>(item =>
        Button.Of(Card(
            Porthole(Icon("icons/avatar-unknown").With(new FriendPicture()).Into(out item.iconImage), 110),
            Heading().Wide(500).Aligned(Alignment.MiddleLeft).Into(out item.nameTextElement),
            CheckBox().Into(out item._toggle)), Bind.To(Turn, item._toggle)));

    /// <summary>
    /// Sends no notice of the change: UIInviteFriendsPopUp asks the list for ticks in OnFrame
    /// instead.
    /// </summary>
    private static void Turn(Toggle tick) => tick.IsOn = !tick.IsOn;
}
