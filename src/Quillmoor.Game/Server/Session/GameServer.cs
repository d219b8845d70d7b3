namespace Quillmoor.Server;

/// <summary>The game's session with its server: the login, the account, and keeping the two copies of the save in step.</summary>
public sealed partial class GameServer
{
    private static GameServer? _instance;

    private UserAccountData _accountData = new();
    private GameServerAccount _currentAccount;
    private List<string> _ABTestGroupIds = [];
    private bool _isOnline;

    private GameServer()
    {
        _currentAccount = new GameServerAccount(Store.GetGameId() ?? "", Store.GetGameSession() ?? "");
        if (ResourceManager.GetGeneralSettings().DebugLogin)
            Log.Info($"gameId: {_currentAccount.Id}");
        Server.CreateInstance(keepAcrossScenes: true).Updater.StartUpdater(this);
    }

    public static GameServer Instance => _instance ??= new GameServer();

    public static bool HasInstance => _instance is not null;

    public GameServerAccount CurrentAccount => _currentAccount;

    public UserAccountData AccountData => _accountData;

    public SaveResolver SaveResolver { get; } = new();

    private static LocalStorage Store => GlobalStorageController.Instance.LocalStorage;

    /// <summary>Whether the server has answered at any time in this run.</summary>
    public bool IsOnline() => _isOnline;

    public string GetActualId() => _currentAccount.Id;

    public string GetCurrentSessionId() => _currentAccount.Session;

    public List<string> GetABTestGroupIds() => _ABTestGroupIds;

    public string[] GetCurrentABGroups() => _currentAccount.AB;

    public void SendUserName(string? name) => ServerAPI.Name(name);

    /// <summary>Logs in and settles the saves. The callback learns whether the server's save took the local one's place.</summary>
    public void Login(Action<ServerError?, bool> callback, bool authByToken)
    {
        var platform = SocialServices.SocialServicesPlatform;
        if (platform.IsActive() && ResourceManager.GetGeneralSettings().DebugLogin)
            Log.Info($"GooglePlayId: {platform.CacheLocalUserId}");

        Note($"Login _currentAccount.LinkingState {_currentAccount.LinkingState}");
        if (_currentAccount.LinkingState != AccountLinkingState.NotLinked)
        {
            callback(null, false);
            return;
        }

        _currentAccount.StartLinking();
        var request = RequestLogin.CreateFrom(_currentAccount.Session, _accountData);
        request.AuthByToken = authByToken;
        ServerAPI.Login(request, (error, answer) =>
        {
            error ??= Refused(answer);
            if (error is null)
            {
                OnLogin(answer, callback);
                return;
            }

            _currentAccount.Unlink();
            callback(error, false);
        });
    }

    /// <summary>Logs in again when the player's identities have changed. A handler may adjust them first.</summary>
    public void UpdateAccountData(Action<UserAccountData>? handler = null)
    {
        Note($"UpdateAccountData _currentAccount.LinkingState {_currentAccount.LinkingState}");
        if (_currentAccount.LinkingState == AccountLinkingState.Linking)
            return;

        var identities = new UserAccountData();
        handler?.Invoke(identities);
        if (!_accountData.IsChanged(identities))
            return;

        _accountData = identities;
        _currentAccount.Unlink();
        Login(OnLoggedInAgain, authByToken: false);
    }

    /// <summary>Settles the saves again, in case another device has played since.</summary>
    public void CheckSaves()
    {
        DebugHelper.Log("CheckSaves", DebugLogType.Saves);
        SaveResolver.Load(ReloadIfNewSave, isGameIDSame: true);
    }

    public void ChangeAccount(GameServerAccount newAccount)
    {
        Note($"ChangeAccount newAccount == null {false}");
        _currentAccount = newAccount;
        Store.SaveGameId(newAccount.Id);
        Store.SaveGameSession(newAccount.Session);
    }

    /// <summary>
    /// An answer that names no account or gives no session is no login, whatever shape it came in: taken for one, it would leave the
    /// game with an account of id 0 whose saves every later call is refused.
    /// </summary>
    private static ServerError? Refused(ResponseLogin? answer)
    {
        if (answer is { Id: > 0, Session.Length: > 0 })
            return null;

        Log.Warning("[GameServer.Login] The server's answer names no account or session, and is not taken for a login.");
        return ServerError.Network("The login answer names no account or session.");
    }

    private void OnLogin(ResponseLogin answer, Action<ServerError?, bool> callback)
    {
        Server.Instance.SetSession(answer.Session);
        QuillmoorAnalyticsController.AccountEntered();
        _isOnline = true;
        _ABTestGroupIds = [.. answer.Ab];

        var previousId = _currentAccount.Id;
        ChangeAccount(new GameServerAccount(answer));
        Note($"OnLogin prevGameId {previousId}, _currentAccount.Id {_currentAccount.Id}");

        Store.Reason = answer.Reason;
        SaveResolver.Load(callback, isGameIDSame: previousId == _currentAccount.Id);
    }

    private static void OnLoggedInAgain(ServerError? error, bool newSaveLoaded)
    {
        if (error is not null)
            Note($"UpdateAccountData error: Code: {error.Code}, Message: {error.Message}");
        ReloadIfNewSave(error, newSaveLoaded);
    }

    private static void ReloadIfNewSave(ServerError? error, bool newSaveLoaded)
    {
        if (!newSaveLoaded)
            return;

        StorageController.Instance.SavesData.Update();

        // With a listener here, the arrival on the map does not save the old ranch over the new one.
        GameController.Instance.OnGardenLoaded = static () => { };
        ActionManager.Instance.StageQueue.Clear();
        ActionManager.Instance.IsRunning = false;
        // The map, loaded anew over itself, resets the game controller on the new scene.
        SceneLoader.Instance.LoadGarden();
    }

    private static void Note(string text) => DebugHelper.Log(text, DebugLogType.Important);
}
