namespace Quillmoor.Server;

/// <summary>Picks the strongest identity that the player has: Facebook, then the game service, then the device.</summary>
public sealed class UserAccountController
{
    private static UserAccountController? _instance;

    private readonly UserAccount[] _accounts = [new FacebookUserAccount(), new SocialServicesUserAccount(), new DefaultUserAccount()];
    private UserAccount _currentAccount = null!;
    private string _currentToken = "";
    private string _currentId = "";

    private UserAccountController() => UpdateUserAccount();

    public static UserAccountController Instance => _instance ??= new UserAccountController();

    public UserAccount GetActualUserAccount() => _currentAccount;

    public string GetActualUserToken() => _currentToken;

    public string GetActualUserId() => _currentId;

    public string GetServerAuthType() => _currentAccount.GetServerAuthType();

    /// <returns>Whether another identity is now the strongest.</returns>
    public bool UpdateUserAccount()
    {
        var account = GetActualAccount();
        var isChanged = account != _currentAccount;
        _currentAccount = account;
        _currentToken = account.GetToken();
        _currentId = account.GetUserId();
        if (isChanged)
            Log.Info("ACCOUNT CHANGED");
        return isChanged;
    }

    private UserAccount GetActualAccount() => _accounts.First(account => account.IsActive());
}
