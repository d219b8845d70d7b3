namespace Quillmoor.Social;

/// <summary>
/// The exchange of lives between friends: what the server's check says is waiting, the fetch that the inbox asks for, matched
/// against the cached friends and put after the player's letters, and the player's own asks, gifts, takings and dismissals.
/// </summary>
public sealed class MessagesManager : SimpleMonoSingleton<MessagesManager>
{
    private const int ConnectionTimeout = 5;

    private readonly UIEventsMessagesArgs _cachedUIEventMessagesArgs = new();
    private List<RequestInfo> _allIncomingRequests = [];
    private bool isCheckFacebookStarted;
    private GameServer? _listenedServer;

    /// <summary>The entries, and whether the friends' part could not be fetched, or is still to come.</summary>
    public event Action<bool, List<RequestInfo>>? OnRequestsReady;

    public int RequestsCount { get; private set; }

    public int GiftsCount { get; private set; }

    public void Init() => SceneObject.KeepAcrossScenes();

    /// <summary>Shows the letters at once, then fetches the friends' requests and gifts.</summary>
    public void StartMessagesReceiver()
    {
        _allIncomingRequests = [.. GameController.Instance.GetMailIds().Select(id => new RequestInfo(id))];
        if (_allIncomingRequests.Count > 0)
            Publish(failed: true);
        if (isCheckFacebookStarted)
            return;

        isCheckFacebookStarted = true;
        NetworkUtilities.CheckInternetConnection(isConnected =>
        {
            if (!isConnected)
            {
                isCheckFacebookStarted = false;
                Publish(failed: true);
                return;
            }

            if (!GameServer.Instance.CurrentAccount.IsAuthorized)
            {
                isCheckFacebookStarted = false;
                return;
            }

            ServerAPI.FbGifts(OnGifts);
        }, ConnectionTimeout);
    }

    public void AskLives(List<string> to, Action? callBack)
    {
        FacebookActions.FbRequestCallBack = sent =>
        {
            if (!sent)
                return;

            ServerAPI.FbGiftsSend(new RequestFbGiftsSend { To = to, Requests = true });
            callBack?.Invoke();
            if (QuillmoorAnalyticsController.HasInstance)
                QuillmoorAnalyticsController.Instance.TrackAskLives(to.Count, FriendsInGame, GiftsCount);
        };
        FacebookActions.FacebookAskLives(to);
    }

    public void SendLives(List<string> to, bool byRequest, Action? callBack)
    {
        if (to.Count == 0)
            return;

        FacebookActions.FbRequestCallBack = sent =>
        {
            if (!sent)
                return;

            ServerAPI.FbGiftsSend(new RequestFbGiftsSend { To = to, Requests = false });
            callBack?.Invoke();
            if (QuillmoorAnalyticsController.HasInstance)
                QuillmoorAnalyticsController.Instance.TrackSendLives(to.Count, FriendsInGame);
        };
        FacebookActions.FacebookSendLives(to);
    }

    /// <summary>Takes the senders' gifts on the server; the life itself is the inbox window's to grant.</summary>
    public void AcceptGift(List<string> senders) => Settle(senders, RequestInfo.RequestType.Gift);

    /// <summary>Dismisses the askers' requests on the server.</summary>
    public void CloseRequest(List<string> askers) => Settle(askers, RequestInfo.RequestType.Request);

    public void StopAll() => StopAllRoutines();

    public void NotifyActiveWindowsAboutRequests(int count)
    {
        _cachedUIEventMessagesArgs.count = count;
        UIMainController.Instance.NotifyActiveWindows(_cachedUIEventMessagesArgs);
    }

    protected override void OnFirstFrame()
    {
        if (!GameServer.HasInstance)
            return;

        _listenedServer = GameServer.Instance;
        _listenedServer.OnGetServerCheckData += OnServerCheck;
    }

    protected override void OnDestroyed()
    {
        if (GameServer.HasInstance && _listenedServer == GameServer.Instance)
            _listenedServer.OnGetServerCheckData -= OnServerCheck;
        base.OnDestroyed();
    }

    private static int FriendsInGame => FacebookActions.IsFacebookLoggedIn() ? FacebookActions.FriendsCounts() : -1;

    private void OnServerCheck(ResponseCheck check)
    {
        (RequestsCount, GiftsCount) = (check.RequestsCount, check.GiftsCount);
        NotifyActiveWindowsAboutRequests(RequestsCount + GiftsCount);
    }

    internal void OnGifts(ServerError? error, ResponseFbGifts? gifts)
    {
        isCheckFacebookStarted = false;
        if (error is not null || gifts is null)
        {
            Publish(failed: true);
            return;
        }

        Match(gifts.Requests, RequestInfo.RequestType.Request, CloseRequest);
        Match(gifts.Gifts, RequestInfo.RequestType.Gift, AcceptGift);
        Publish(failed: false);
    }

    /// <summary>
    /// Lists the senders who are among the cached friends. The others are settled on the server only when the friends list was
    /// fetched since the last sign-in; an unfetched list says nothing of who is a friend, and their lives stay for later.
    /// </summary>
    private void Match(List<FbGIftItem> items, RequestInfo.RequestType type, Action<List<string>> settleUnmatched)
    {
        var unmatched = new List<string>();
        foreach (var item in items)
        {
            if (FacebookActions.GetUserDataById(item.FbId) is { } friend)
                _allIncomingRequests.Add(new RequestInfo(friend, type, 1));
            else
                unmatched.Add(item.FbId);
        }

        if (unmatched.Count > 0 && FacebookActions.HasFetchedFriends)
            settleUnmatched(unmatched);
    }

    private void Publish(bool failed)
    {
        RequestsCount = _allIncomingRequests.Count(entry => entry.Type == RequestInfo.RequestType.Request);
        GiftsCount = _allIncomingRequests.Count(entry => entry.Type == RequestInfo.RequestType.Gift);
        OnRequestsReady?.Invoke(failed, _allIncomingRequests);
    }

    private void Settle(List<string> senders, RequestInfo.RequestType type)
    {
        foreach (var sender in senders)
        {
            var index = _allIncomingRequests.FindIndex(entry => entry.Type == type && string.Equals(entry.Sender?.Id, sender, StringComparison.Ordinal));
            if (index >= 0)
                _allIncomingRequests.RemoveAt(index);
        }

        NotifyActiveWindowsAboutRequests(_allIncomingRequests.Count(entry => entry.Type != RequestInfo.RequestType.Mail));
        ServerAPI.FbGiftsAccept(new RequestFbGiftsAccept { From = senders, Requests = type == RequestInfo.RequestType.Request });
    }
}
