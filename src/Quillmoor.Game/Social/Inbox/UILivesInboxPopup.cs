/*
 * Runs the inbox window from opening to closing. OpenWindow subscribes to MessagesManager and
 * starts its receiver; the answer comes to OnGotRequests, which fills the list or shows the
 * lost-connection block. A tap on a line travels through the entry's OnItemClick to ItemClicked,
 * while the take-all button goes through Process to AcceptAllGifts. Both routes accept gifts
 * through MessagesManager and add the heart through GameController. CloseWindow undoes what
 * OpenWindow set up: the receiver, the subscription and the paused character.
 */
namespace Quillmoor.Social;

/// <summary>The friends' requests and gifts of lives, and the player's reward letters: taken one by one, or all at once.</summary>
public sealed class UILivesInboxPopup : UIPopupWindow
{
    public const string AcceptAllStage = "MailOnGetInboxItem";

    internal UILivesInboxContainer RequestsContainer = null!;
    internal SceneObject _requestsBlock = null!;
    internal SceneObject _lostConnectionBlock = null!;

    /// <summary>Says that the inbox is empty, in place of the list and of a take-all that would take nothing.</summary>
    internal SceneObject _emptyBlock = null!;
    internal Button _takeAllButton = null!;

    /// <summary>
    /// The manager this window last subscribed to, kept so that OnDestroyed can unsubscribe from
    /// that same object without asking for Instance.
    /// </summary>
    private MessagesManager? _subscribed;

    public List<RequestInfo> Requests { get; private set; } = [];

    /// <summary>Before an item is handled; the map's heroine answers it.</summary>
    public static event Action<UIRequestItem>? OnInboxItemClick;

    /// <summary>
    /// Raised by AcceptAllGifts with AcceptAllStage after its call to CloseWindow, even when no
    /// gift was taken.
    /// </summary>
    public static event Action<string>? OnAcceptAllItems;

    private static GameController Game => GameController.Instance;
    private static MessagesManager Messages => MessagesManager.Instance;

    public void OpenPopupCustom(List<RequestInfo> requests)
    {
        Requests = requests;
        OpenPopup(static _ => { });
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        _lostConnectionBlock.SetActive(false);
        _requestsBlock.SetActive(true);
        // Nobody signed in hears of no friends at all: the inbox is empty until letters or friends' lives come in.
        ShowEmpty(true);
        RequestsContainer.ClearContainer();
        _subscribed = Messages;
        // Removing first is harmless when the handler is absent and keeps a second opening from
        // subscribing twice. The subscription comes before the receiver starts, so an answer
        // raised during that call is heard too.
        Messages.OnRequestsReady -= OnGotRequests;
        Messages.OnRequestsReady += OnGotRequests;
        Messages.StartMessagesReceiver();
        Game.PauseMainCharacterAI(true);
    }

    public override void CloseWindow()
    {
        // A window that is not open has nothing to undo; without this check a repeated close would
        // stop the receiver and resume the character again.
        if (CurrentState != WindowState.Open)
            return;

        Messages.StopAll();
        base.CloseWindow();
        Messages.OnRequestsReady -= OnGotRequests;
        Game.PauseMainCharacterAI(false);
    }

    /// <summary>Gives a life back to every friend who asked, then takes every gift there is room for.</summary>
    public void Process()
    {
        var askers = SendersOf(RequestInfo.RequestType.Request);
        if (askers.Count == 0)
        {
            AcceptAllGifts();
            return;
        }

        // AcceptAllGifts is handed over as the callback of SendLives, and CloseRequest follows as
        // soon as SendLives returns, with no wait for that callback here. With nobody asking, the
        // branch above calls AcceptAllGifts directly.
        Messages.SendLives(askers, byRequest: true, AcceptAllGifts);
        Messages.CloseRequest(askers);
    }

    public void AcceptAllGifts()
    {
        var taken = 0;
        foreach (var item in RequestsContainer.Items())
        {
            switch (item.Origin.Type)
            {
                // The limit is asked again before each gift because the one before it added a
                // heart. With room for two and three gifts waiting, taken ends at 2 and the third
                // is not accepted.
                case RequestInfo.RequestType.Gift when !Game.IsHeartsLimitReached():
                    taken++;
                    Messages.AcceptGift([item.Origin.Sender!.Id]);
                    Game.AddHearts(1, CurrencySource.Gift);
                    break;
                case RequestInfo.RequestType.Mail:
                    ClaimLetter(item.Origin);
                    break;
            }
        }

        if (taken > 0 && QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.LivesReceived(taken);
        CloseWindow();
        OnAcceptAllItems?.Invoke(AcceptAllStage);
        // Checked after the loop and the close, so the lives popup opens when these gifts filled
        // the hearts, not when they were full beforehand and nothing was taken.
        if (taken > 0 && Game.IsHeartsLimitReached())
            OpenLivesPopup();
    }

    public void AcceptAllGiftsAndClose()
    {
        // AcceptAllGifts closes the window itself, so the call after it normally ends at the state
        // check in CloseWindow.
        AcceptAllGifts();
        CloseWindow();
    }

    protected override void CreateWindow()
    {
        base.CreateWindow();
        RequestsContainer.Init();
    }

    protected override void OnDestroyed()
    {
        // Covers a window destroyed without being closed, which would otherwise leave the manager
        // holding a handler of a dead object.
        _subscribed?.OnRequestsReady -= OnGotRequests;
        base.OnDestroyed();
    }

    private void OnGotRequests(bool failed, List<RequestInfo> requests)
    {
        // A failed answer that still brings entries is shown as a normal list. Failed with 2
        // entries gives the list, not failed with 0 gives the empty notice, and failed with 0
        // gives the lost-connection block.
        if (!failed || requests.Count > 0)
        {
            Requests = requests;
            foreach (var request in Requests)
                request.OnItemClick = ItemClicked;
            RequestsContainer.UpdateContainer(Requests);
            ShowEmpty(Requests.Count == 0);
            return;
        }

        RequestsContainer.ClearContainer();
        _lostConnectionBlock.SetActive(true);
        _requestsBlock.SetActive(false);
    }

    private void ShowEmpty(bool empty)
    {
        _emptyBlock.SetActive(empty);
        RequestsContainer.SceneObject.SetActive(!empty);
        _takeAllButton.SceneObject.SetActive(!empty);
    }

    private void ItemClicked(UIRequestItem item)
    {
        OnInboxItemClick?.Invoke(item);
        var entry = item.Origin;
        switch (entry.Type)
        {
            case RequestInfo.RequestType.Mail:
                ClaimLetter(entry);
                break;
            // Must stand before the plain Gift case, which would otherwise take the gift despite
            // full hearts. The return skips the removal below, so the gift is neither accepted nor
            // taken off the list.
            case RequestInfo.RequestType.Gift when Game.IsHeartsLimitReached():
                CloseWindow();
                OpenLivesPopup();
                return;
            case RequestInfo.RequestType.Gift:
                Messages.AcceptGift([entry.Sender!.Id]);
                Game.AddHearts(1, CurrencySource.Gift);
                if (QuillmoorAnalyticsController.HasInstance)
                    QuillmoorAnalyticsController.Instance.LivesReceived(1);
                break;
            default:
                Messages.CloseRequest([entry.Sender!.Id]);
                break;
        }

        RequestsContainer.Remove(item);
        if (RequestsContainer.GetAllItems().Count == 0)
            CloseWindow();
    }

    /// <summary>
    /// Valid for requests and gifts; a letter has no Sender, so asking for Mail would fail on the
    /// first letter in the list.
    /// </summary>
    private List<string> SendersOf(RequestInfo.RequestType type) =>
        [.. RequestsContainer.Items().Where(item => item.Origin.Type == type).Select(item => item.Origin.Sender!.Id)];

    private static void ClaimLetter(RequestInfo entry)
    {
        // The letter is looked up again at the moment of claiming, and one that has gone since the
        // list was filled is passed over silently.
        if (Game.MailSystem.GetMailById(entry.MailId) is { } mail)
            Game.ClaimMail(mail);
    }

    private static void OpenLivesPopup() => UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_LIVES)?.OpenPopup(static _ => { });
}
