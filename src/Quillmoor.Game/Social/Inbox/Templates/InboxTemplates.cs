/*
 * Builds the widget trees of the inbox window, the two friend popups, an inbox line and the hearts
 * badge. The builders get the component they serve and pass created widgets to its fields through
 * Into(out ...), which is where the popups' null! fields get their values. Button handlers are
 * bound to that component's methods, so the behaviour stays in the popup and item classes. Inbox
 * passes the result of Item to its list as the line to show, while the friend popups take theirs
 * from SignInTemplates.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Social;

/// <summary>The lives inbox with its lines, the two friend popups of the lives, and the hearts badge.</summary>
internal static class InboxTemplates
{
    /// <summary>
    /// Joined in front of a text key, so the inbox title is looked up as "Facebook:Inbox.Title".
    /// UIRequestItem has a Sheet of its own for the texts of a line.
    /// </summary>
    private const string Sheet = "Facebook:";
    /// <summary>
    /// Sizes what surrounds the lines: the scroll is 1040 + 40 = 1080 wide and the empty text 1040
    /// - 200 = 840.
    /// </summary>
    private const float ItemWidth = 1040;
    private const float ItemHeight = 170;
    /// <summary>
    /// Used in place of ItemHeight while a line shows its rewards row; Item copies both heights
    /// into the line, which picks one whenever its entry is set.
    /// </summary>
    private const float ItemHeightWithRewards = 300;
    /// <summary>
    /// The row is built once with this many places, and UIRequestItem then shows or hides them to
    /// suit the letter instead of creating more.
    /// </summary>
    private const int RewardSlots = 4;

    /// <summary>
    /// The list, the empty notice and the take-all button sit inside _requestsBlock, with
    /// _lostConnectionBlock beside it. Hiding _requestsBlock therefore removes the three together,
    /// and the popup must switch the two blocks as a pair. The empty and lost-connection notices
    /// start hidden.
    /// </summary>
    [Template(WindowsPath + POPUP_REQUESTS)]
    private static UILivesInboxPopup Inbox() => Popup<UILivesInboxPopup>(POPUP_REQUESTS, popup =>
        Frame(
            Ribbon(Sheet + "Inbox.Title"),
            Button.Close(popup.ClosePopupDenied),
            Column(
                ListOf<UILivesInboxContainer, UIRequestItem, RequestInfo>(Scroll(ItemWidth + 40, 640, Column().Spaced(14)), Item())
                    .Into(out popup.RequestsContainer),
                Column(Showcase(Icon("icons/envelope-open", 260)), Paragraph(Sheet + "Inbox.Empty", ItemWidth - 200)).Hidden()
                    .Into(out popup._emptyBlock),
                Button.Main(Sheet + "Inbox.TakeAll", popup.Process).Into(out popup._takeAllButton)).Into(out popup._requestsBlock),
            Column(
                Showcase(Icon("icons/envelope-open", 260)),
                Paragraph(Sheet + "Inbox.NoConnection")).Hidden().Into(out popup._lostConnectionBlock)));

    /// <summary>
    /// The list and NobodyLabel share one 900 by 460 stack, so the label appears where the friends
    /// would have been without moving the buttons. It starts hidden until the friends' answer turns
    /// out to be an empty list.
    /// </summary>
    [Template(WindowsPath + POPUP_ASK_LIVES)]
    private static UIAskLivesPopup AskLives() => Popup<UIAskLivesPopup>(POPUP_ASK_LIVES, popup =>
        Frame(
            Ribbon(Sheet + "AskLives.Title"),
            Button.Close(popup.Close),
            Row(Icon("icons/heart-ask", 150), Paragraph(Sheet + "AskLives.Text", 620)),
            Stack(900, 460,
                ListOf<UIFriendsContainer, UIFriend, Friend>(Scroll(900, 460, Column().Spaced(12)), SignInTemplates.FriendItem()).Into(out popup.FriendsContainer),
                Paragraph(Sheet + "AskLives.Nobody", 700).Hidden().Into(out popup.NobodyLabel)),
            Row(
                Button.Secondary(Sheet + "Invite.Button", PickFriendsToInvite).Named("Invite"),
                Button.Main(Sheet + "AskLives.Button", popup.OnClickButtonAskAll).Into(out popup.ButtonObject)).Spaced(40)));

    /// <summary>The friends who do not play yet, to be picked and invited, over the list of those who do.</summary>
    private static void PickFriendsToInvite() => UIMainController.Instance.GetWindow(POPUP_INVITE_FRIENDS)?.OpenWindow();

    /// <summary>
    /// SelectAllFlag gets an element of zero size, which fills the field without taking room in the
    /// column.
    /// </summary>
    [Template(WindowsPath + POPUP_SEND_LIVES)]
    private static UISendLivesPopup SendLives() => Popup<UISendLivesPopup>(POPUP_SEND_LIVES, popup =>
        Frame(
            Ribbon(Sheet + "SendLives.Title"),
            Button.Close(popup.Close),
            Row(Icon("icons/heart-gift", 150), Paragraph(Sheet + "SendLives.Text", 620)),
            ListOf<UIFriendsContainer, UIFriend, Friend>(Scroll(900, 460, Column().Spaced(12)), SignInTemplates.FriendItem()).Into(out popup.FriendsContainer),
            Space(0, 0).Into(out popup.SelectAllFlag),
            Button.Main(Sheet + "SendLives.Button", popup.SendLives).Into(out popup.ButtonObject)));

    /// <summary>A line of the inbox: a picture or an icon, a title and a text, the letter's rewards, and a button.</summary>
    private static UIRequestItem Item() => Part<UIRequestItem>(item =>
        Card(
            Stack(150, 150,
                Porthole(Icon("icons/avatar-unknown").With(new FriendPicture()).Into(out item.avatarImage), 140)
                    .Holding(Icon("ui/arrow-more", 28).At(Alignment.LowerRight, 0, 10).Into(out item.arrowIconImage)).Into(out item.avatarRoot),
                Icon(null, 130).Into(out item.iconImage)),
            Column(
                Heading().Wide(520).Aligned(Alignment.MiddleLeft).Into(out item.NameTextElement),
                // Wrapped rather than shrunk to one line: a letter's text is a sentence or two.
                Paragraph(null, 520).InSize(28).Aligned(Alignment.MiddleLeft).Into(out item.OperationTextElement),
                Row(Enumerable.Range(0, RewardSlots).Select(_ => RewardWidgets.RewardRow("ui/coin").Scaled(0.6f))).Spaced(0).Into(out item.rewardPanel))
                .Spaced(4).Aligned(Alignment.MiddleLeft),
            Button.Secondary(null, item.OnButtonClick).Holding(Icon(null, 60).At(Alignment.MiddleLeft, 18, 0).Into(out item.ButtonIconImage))
                .Into(out item.ButtonText).Sized(240, 100))
        .Set(card =>
        {
            // The reward widgets are made inside a Select and have no Into of their own, so they
            // are gathered from the card once it is built. Their order matters: UIRequestItem puts
            // reward 0 in slot 0, reward 1 in slot 1, and so on.
            item.rewardItems = [.. card.SceneObject.GetAllInChildren<UIRewardItem>()];
            (item.heightWithoutRewards, item.heightWithRewards) = (ItemHeight, ItemHeightWithRewards);
        }));

    /// <summary>The badge that counts the friends' requests and gifts; the map's hud places it.</summary>
    internal static UIHeartsNotificationElement HeartsBadge() => Part<UIHeartsNotificationElement>(badge =>
        Button.Of(Icon("icons/hearts", 120), badge.OnButtonClick).Holding(Badge().Into(out badge.heartsMessagesTextElement)));
}
